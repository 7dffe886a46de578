using Tautline.Services;

namespace Tautline.Game;

/// <summary>A bottom banner that loads hidden, opens large on request, and rests for a while once it has been folded.</summary>
sealed class CollapsibleBanner(Component host, Action reload, Action<AdValue> paid) : ChainedBanner(host, reload, paid)
{
    public const float FirstLoadDelay = 5;

    const float ReloadDelay = 1;

    bool doneCollapsibleBannerInterval = true;

    public Action? Opened { get; init; }

    public Action? Closed { get; init; }

    /// <summary>Real seconds after one was folded before the next may show.</summary>
    public float collapsibleBannerInterval { get; set; } = 10;

    public bool IsReady => doneCollapsibleBannerInterval && IsLoaded;

    /// <summary>Returns whether the request was taken.</summary>
    public bool ShowAfter(float realSeconds)
    {
        if (IsReady)
        {
            Host.After(Wait.RealSeconds(realSeconds), Show);
        }

        return IsReady;
    }

    public void Show() => view?.Show();

    public void CloseGateFor(float realSeconds)
    {
        doneCollapsibleBannerInterval = false;
        Host.After(Wait.RealSeconds(realSeconds), () => doneCollapsibleBannerInterval = true);
    }

    protected override void Request(IBannerView created)
    {
        created.Opened += ForCurrentView(() => Opened?.Invoke());
        created.Closed += ForCurrentView(OnClosed);
        created.Hide();
        created.Load(new Dictionary<string, string>
        {
            ["collapsible"] = "bottom",
            ["collapsible_request_id"] = $"{(long)(Time.RealNow * TimeSpan.MillisecondsPerSecond)}",
        });
    }

    void OnClosed()
    {
        IsLoaded = false;
        ReloadAfter(ReloadDelay);
        view?.Hide();
        CloseGateFor(collapsibleBannerInterval);
        Closed?.Invoke();
    }
}
