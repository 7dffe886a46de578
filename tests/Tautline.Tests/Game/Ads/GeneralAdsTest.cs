using Tautline.Content;
using Tautline.Content.Ads;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Tests;

/// <summary>The general ad manager alone on the local providers, without the live managers that share them in the game.</summary>
public abstract class GeneralAdsTest : EngineTest
{
    protected GeneralAdsTest()
    {
        var settings = GameSettings.Shipped with { FrequencyCap = 0 };
        var files = new MemoryFiles();
        var preferences = new PreferenceStore(files, Logged.Logger);
        Services = new LocalServices(ProviderStock.For(settings), files, preferences, browse: _ => { });
        Create().Add(new LocalServicesHost(Services));
        Create().Add(new AdPluginLink { plugin = Services.Plugin, className = settings.PluginClass });
        Manager = Create().Add(AdServices.NewGeneralManager(settings, Services));
        Manager.OnAdsRevenueRecordedEvent +=
            (placement, _, network, format, _, _) => Payments.Add($"{format} {network} {placement}");
    }

    protected LocalServices Services { get; }

    protected AdsManager Manager { get; }

    protected List<string> Payments { get; } = [];

    protected Switchboard Switchboard => Services.Switchboard;

    /// <summary>Starts both networks and waits out the start-up gate.</summary>
    protected void Start()
    {
        Manager.Initialize();
        Run(10.1f);
    }

    /// <summary>Closes the ad that is up, as soon as it allows, and lets its callbacks arrive.</summary>
    protected void CloseAd()
    {
        var ad = Services.Stage.Modal ?? throw new InvalidOperationException("No ad is up.");
        Run(ad.SecondsLeft + 0.2f);
        ad.Close();
        Step(2);
    }
}
