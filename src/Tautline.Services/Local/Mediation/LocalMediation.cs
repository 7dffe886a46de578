/*
 * Offers three full-screen formats and one banner over a shared switchboard and stage. The formats
 * use one class and differ only in modal kind, service calls, format name and revenue. Because
 * they share the stage, a modal of one format keeps the others from being ready. The class also
 * serves as its own consent form.
 */
namespace Tautline.Services;

/// <summary>A mediation service that serves sample ads.</summary>
sealed class LocalMediation(Switchboard switchboard, SampleStage stage) : IAdMediation, IConsentForm
{
    public const string NetworkName = "Sample";

    public event Action? Initialized;

    public IMediatedFullScreenAd AppOpen { get; } = new LocalMediatedFullScreenAd(switchboard, stage)
    {
        Kind = SampleModalKind.AppOpen,
        Calls = (ServiceCall.LoadAppOpen, ServiceCall.ShowAppOpen),
        Format = "APPOPEN",
        Revenue = 0.004,
    };

    public IMediatedFullScreenAd Interstitial { get; } = new LocalMediatedFullScreenAd(switchboard, stage)
    {
        Kind = SampleModalKind.Interstitial,
        Calls = (ServiceCall.LoadInterstitial, ServiceCall.ShowInterstitial),
        Format = "INTER",
        Revenue = 0.008,
    };

    public IMediatedFullScreenAd Rewarded { get; } = new LocalMediatedFullScreenAd(switchboard, stage)
    {
        Kind = SampleModalKind.Rewarded,
        Calls = (ServiceCall.LoadRewarded, ServiceCall.ShowRewarded),
        Format = "REWARDED",
        Revenue = 0.015,
    };

    public IMediatedBanner Banner { get; } = new LocalMediatedBanner(switchboard, stage);

    public IConsentForm ConsentForm => this;

    public float ScreenDensity => Screen.Density;

    /// <summary>With no way to tell where the player is, it offers the form to everyone.</summary>
    public bool IsConsentRegion => true;

    /// <summary>Sample ads are served to any key.</summary>
    public void SetSdkKey(string? key)
    {
    }

    public void Initialize()
    {
        var exchange = switchboard.Call(ServiceCall.StartMediation);
        // A failed start raises no event, so a listener hears nothing.
        if (!exchange.Fails)
        {
            exchange.Report(() => Initialized?.Invoke());
        }
    }

    public Task<ConsentError?> ShowForExistingUser()
    {
        var exchange = switchboard.Call(ServiceCall.ShowConsentForm);
        // Null is the result for a form that was closed without an error, which is why the type
        // argument is spelled out as nullable; the last argument is the result for a failure.
        return stage.ShowDialog<ConsentError?>(exchange, SampleModalKind.Consent, closed: null, ConsentError.FormUnavailable);
    }
}
