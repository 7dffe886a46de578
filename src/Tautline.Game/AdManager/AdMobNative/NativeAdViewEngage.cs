namespace Tautline.Game;

/// <summary>The full-screen page of native ads after an interstitial. It stops game time and sound until it is closed.</summary>
public sealed class NativeAdViewEngage : SGTMB<NativeAdViewEngage>, IUpdatable
{
    const float NoCountdown = 0.0001f;

    /// <summary>Seconds for which the full ring stands before it starts to empty.</summary>
    const float CountdownLead = 0.5f;

    const float GapAboveBanner = 3;
    const float SecondsBetweenLoads = 2;

    float time;
    bool finished;
    float cachedTimeScale = 1;
    Action? actionClosed;
    int _secondsShown;
    bool _isOpen;

    /// <summary>Seconds before the close button is shown.</summary>
    public float duration { get; init; } = 5;

    public required Canvas canvasScaler { get; init; }

    /// <summary>The page's content, which is lifted above the bottom banner.</summary>
    public required RectTransform rectTransform { get; init; }

    public required Label textCoutdown { get; init; }
    public required Image imageFilled { get; init; }
    public required PushButton buttonClose { get; init; }

    /// <summary>In load order.</summary>
    public IReadOnlyList<NativeAdView> nativeAdViews { get; init; } = [];

    /// <summary>The loaded views that the page needs to open.</summary>
    public int minLoad { get; set; } = 1;

    public static bool IsEditor() => false;

    public static float CalculateScreenToCanvasScale(Canvas canvasScaler) => canvasScaler.Scale;

    /// <summary>Opens the page, or goes straight on when too few ads are loaded.</summary>
    public void Show(Action? ActionClosed)
    {
        minLoad = Math.Max(minLoad, 1);
        if (GetLoadedAdCount() < minLoad)
        {
            Log.Warning("no ad loaded, close engage ads now");
            ActionClosed?.Invoke();
            return;
        }

        GameObject.SetActive(true);
        StartCountdown();
        actionClosed = ActionClosed;
        var lift = AdsManager.GetAdaptiveBannerHeightInPixels() * CalculateScreenToCanvasScale(canvasScaler) + GapAboveBanner;
        rectTransform.Transform.LocalPosition = new Vector3(0, lift, 0);
        ShowAd();
    }

    public void Close()
    {
        HideAd();
        GameObject.SetActive(false);
        actionClosed?.Invoke();
    }

    /// <summary>Asks each view for a new ad, one after the other.</summary>
    public void LoadAd() => AdsManager.Instance.StartRoutine(LoadViews());

    public int GetLoadedAdCount() => nativeAdViews.Count(view => view.IsAdLoaded);

    public void CountdownFinish() => SetFinished(true);

    public void ShowAd()
    {
        // Opened twice, the page would remember its own standstill and never give time back.
        if (!_isOpen)
        {
            cachedTimeScale = Time.Scale;
        }

        _isOpen = true;
        Time.Scale = 0;
        Runtime.Current.Mixer.Pause(this);
    }

    /// <summary>Sound that another holder had paused stays paused: the mixer keeps count.</summary>
    public void HideAd()
    {
        _isOpen = false;
        Time.Scale = cachedTimeScale;
        Runtime.Current.Mixer.Resume(this);
        LoadAd();
    }

    public void Update()
    {
        if (finished || !_isOpen)
        {
            return;
        }

        time -= Time.UnscaledDeltaTime;
        if (time < 0)
        {
            CountdownFinish();
        }
        else if (time > 0 && time < duration)
        {
            imageFilled.FillAmount = time / duration;
            ShowSeconds(Countdown.SecondsShown(time));
        }
    }

    void StartCountdown()
    {
        time = duration + CountdownLead;
        _secondsShown = -1;
        textCoutdown.Text = $"{duration}";
        imageFilled.FillAmount = 1;
        SetFinished(duration <= NoCountdown);
    }

    void ShowSeconds(int seconds)
    {
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            textCoutdown.Text = $"{seconds}";
        }
    }

    void SetFinished(bool value)
    {
        finished = value;
        textCoutdown.GameObject.SetActive(!finished);
        imageFilled.GameObject.SetActive(!finished);
        buttonClose.GameObject.SetActive(finished);
    }

    IEnumerable<Wait> LoadViews()
    {
        foreach (var view in nativeAdViews)
        {
            Log.Warning($"try to load native ad: {view.key}");
            view.LoadAd();
            yield return Wait.Seconds(SecondsBetweenLoads);
        }
    }
}
