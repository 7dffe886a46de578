/*
 * Loads the main scene behind a progress bar and holds its activation until the bar routine is
 * through. LoadScene picks one of two routines by whether this is the first session, and both poll
 * a flag that an ad callback sets, so that the bar can finish early. AdvanceBar moves the bar for
 * both and keeps its time in _barTime. ShowPanel is separate from this: it shows a panel with
 * cycling text and no bar.
 */
namespace Tautline.Game.Managers;

/// <summary>Runs the progress bar on the way into the main scene, and then serves there as the loading panel.</summary>
public sealed class LoadingManager : SingletonMonoBehaviour<LoadingManager>, IEssentialAtStart
{
    public const string MainSceneName = "Main";
    public const float TimeLoader = 6f;
    public const float FirstSessionTimeLoader = 7f;

    /// <summary>A mediation service that never reports must not keep a new player out for good.</summary>
    const float FirstSessionTimeLimit = 15f;

    const int FrameRate = 60;
    const float SweepTime = 0.5f;
    const float TextStepTime = 0.2f;

    static readonly string[] LoadingTexts = ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];

    bool _isOpenAdsReady;
    bool _isAppLovinAdsReady;
    /// <summary>
    /// Seconds the bar has advanced, carried over from the main run to the closing sweep.
    /// </summary>
    float _barTime;
    Routine? _textCycle;

    public required GameObject panel { get; init; }
    public required Image loadingContainer { get; init; }
    public required Image loadingBar { get; init; }
    public required Label loadingText { get; init; }
    public required SharedVariable<bool> var_RunFromLoading { get; init; }
    public required SharedVariable<bool> var_IsFirstSession { get; init; }
    public required GameEvent event_ShowAppOpenAds { get; init; }

    public void SetUpAndLoadMainScene()
    {
        var_RunFromLoading.Value = true;
        StartRoutine(LoadScene(MainSceneName));
    }

    public void OnOpenAdsReady() => _isOpenAdsReady = true;

    public void OnAppLovinAdsReady() => _isAppLovinAdsReady = true;

    public void ShowPanel(bool value)
    {
        Log.Info($"LoadingManager: ShowPanel {value}");
        loadingContainer.GameObject.SetActive(false);
        panel.SetActive(value);
        if (value)
        {
            // A repeated call with true keeps the cycle already running. Hiding sets the field to
            // null, or the next show would start no cycle.
            _textCycle ??= StartRoutine(CycleText());
        }
        else
        {
            _textCycle?.Stop();
            _textCycle = null;
        }

        loadingText.GameObject.SetActive(value);
    }

    protected override void OnStart() => Runtime.Current.TargetFrameRate = FrameRate;

    IEnumerable<Wait> LoadScene(string scene)
    {
        var load = Runtime.Current.Scenes.Load(scene);
        // The scene may load in the background but not take over before the bar is done.
        load.AllowActivation = false;
        foreach (var wait in var_IsFirstSession.Value ? RunBarOfFirstSession() : RunBarOfLaterSession())
        {
            yield return wait;
        }

        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);

        if (_isOpenAdsReady && !var_IsFirstSession.Value)
        {
            event_ShowAppOpenAds.Raise();
        }
    }

    IEnumerable<Wait> RunBarOfFirstSession()
    {
        // Taken before the bar starts, so the limit covers the bar's time too: after a bar of 7 s,
        // about 8 s of waiting remain.
        var giveUpAt = Time.Now + FirstSessionTimeLimit;
        while (AdvanceBar(FirstSessionTimeLoader) && !_isAppLovinAdsReady)
        {
            yield return Wait.NextFrame;
        }

        loadingBar.FillAmount = 1;
        while (!_isAppLovinAdsReady && Time.Now < giveUpAt)
        {
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> RunBarOfLaterSession()
    {
        while (AdvanceBar(TimeLoader) && !_isOpenAdsReady)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;

        // If the ad is ready after 2 s, the bar's end moves to 2.5 s: it jumps from a third to
        // about 0.8 and fills within half a second. A bar that ran its full time gets its own time
        // as the end, so the sweep is skipped.
        var sweepEnd = _barTime < TimeLoader ? _barTime + SweepTime : _barTime;
        while (AdvanceBar(sweepEnd))
        {
            yield return Wait.NextFrame;
        }

        loadingBar.FillAmount = 1;
    }

    /// <summary>Moves the bar on by a frame. False, with nothing done, when it is full already.</summary>
    bool AdvanceBar(float fullAt)
    {
        if (_barTime >= fullAt)
        {
            return false;
        }

        _barTime += Time.DeltaTime;
        // The last frame usually overshoots the end, hence the cap. That frame still returns true,
        // and the next call returns false.
        loadingBar.FillAmount = Math.Min(1, _barTime / fullAt);
        return true;
    }

    IEnumerable<Wait> CycleText()
    {
        // Runs without end, wrapping from the last text to the first, until ShowPanel stops it.
        for (var step = 0; ; step = (step + 1) % LoadingTexts.Length)
        {
            loadingText.Text = LoadingTexts[step];
            yield return Wait.Seconds(TextStepTime);
        }
    }
}
