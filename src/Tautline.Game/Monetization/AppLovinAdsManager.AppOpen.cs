/*
 * Shows the app-open ad and keeps the next one loading. A show request ends in either the ready or
 * the unavailable event. Closing the ad and failing to display it both lead to FinishAppOpen,
 * which loads the next ad, brings the banner back and then raises the outcome. Failed loads go
 * through the shared RetryLoad with this format's own counter.
 */
using Tautline.Services;

namespace Tautline.Game.Korva.Ads;

// The ad that greets a player who starts the app or comes back to it.
public sealed partial class AppLovinAdsManager
{
    const string AppOpenFormat = "app_open";

    /// <summary>
    /// Failed loads in a row. A successful load sets it back to zero, which restores the full
    /// number of retries and the shortest wait.
    /// </summary>
    int _currentRetryAppOpen;

    public required GameEvent e_AppOpen_Unavailable { get; init; }
    public required GameEvent e_AppOpen_ShowReady { get; init; }
    public required AdResultGameEvent e_AppOpen_LoadSuccess { get; init; }
    public required AdResultGameEvent e_AppOpen_LoadFailed { get; init; }
    public required AdResultGameEvent e_AppOpen_ShowSuccess { get; init; }
    public required AdResultGameEvent e_AppOpen_ShowFailed { get; init; }

    string AppOpenId => config.appOpenId ?? "";

    public void ShowAppOpen()
    {
        Log.Warning("ShowAppOpen");
        if (_blockAppOpenCount <= 0 && mediation.AppOpen.IsReady(AppOpenId))
        {
            // This has to follow the check above, because it raises the block count itself and
            // would otherwise refuse the very ad it makes way for.
            MakeWayForMediatedAd();
            Log.Warning("ShowAppOpen Ready");
            e_AppOpen_ShowReady.Raise();
            mediation.AppOpen.Show(AppOpenId);
        }
        else
        {
            Log.Warning("ShowAppOpen Unavailable");
            e_AppOpen_Unavailable.Raise();
        }
    }

    void SubscribeAppOpen()
    {
        if (AppOpenId.Length == 0)
        {
            return;
        }

        var appOpen = mediation.AppOpen;
        appOpen.Loaded += this.OnMainThread<AdInfo>(OnAppOpenLoaded);
        appOpen.LoadFailed += this.OnMainThread<string, AdError>(OnAppOpenLoadFailed);
        appOpen.Hidden += this.OnMainThread<AdInfo>(ad => FinishAppOpen(e_AppOpen_ShowSuccess, ad));
        appOpen.DisplayFailed += this.OnMainThread<AdInfo, AdError>((ad, _) => FinishAppOpen(e_AppOpen_ShowFailed, ad));
        ForwardRevenue(appOpen, placement: () => null);
    }

    void LoadAppOpen() => mediation.AppOpen.Load(AppOpenId);

    void OnAppOpenLoaded(AdInfo ad)
    {
        _currentRetryAppOpen = 0;
        e_AppOpen_LoadSuccess.Raise(ResultOf(AppOpenFormat, ad));
    }

    void OnAppOpenLoadFailed(string adUnitId, AdError error)
    {
        // The counter is passed by reference so that RetryLoad can raise it. With a limit of 3,
        // the first three failures in a row each schedule a load and raise the event; a fourth
        // does neither.
        RetryLoad(ref _currentRetryAppOpen, LoadAppOpen, e_AppOpen_LoadFailed, FailureOf(AppOpenFormat, adUnitId, error));
    }

    void FinishAppOpen(AdResultGameEvent outcome, AdInfo ad)
    {
        FinishMediatedAd(LoadAppOpen, outcome, new AdResult { adFormat = AppOpenFormat, adUnitId = ad.AdUnitId });
    }
}
