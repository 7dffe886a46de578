namespace Tautline.Services;

/// <summary>A provider of every outside service, none of which uses the network. One game owns one set.</summary>
public sealed class LocalServices
{
    readonly LocalAdNetwork _adNetwork;

    /// <param name="settings">What the providers are stocked with.</param>
    /// <param name="files">Where analytics are written and the player's remote configuration is read.</param>
    /// <param name="preferences">Where the device identifier is kept.</param>
    /// <param name="browse">Opens a checked web address: <see cref="SystemBrowser.Browse"/> for a real player.</param>
    public LocalServices(LocalServiceSettings settings, IPlayerFiles files, PreferenceStore preferences, Action<Uri> browse)
    {
        Stage = new SampleStage(Switchboard, settings.Products) { FrequencyCap = settings.FrequencyCap };
        Mediation = new LocalMediation(Switchboard, Stage);
        _adNetwork = new LocalAdNetwork(Switchboard, Stage, settings.AdChoicesLogo);
        Plugin = new LocalAdPlugin(Switchboard, Stage, settings.PluginClass);
        Analytics = new LocalAnalytics(Switchboard, files, preferences);
        RemoteConfig = new LocalRemoteConfig(Switchboard, files, settings.ShippedRemoteConfig);
        StoreReview = new LocalStoreReview(Switchboard, Stage);
        Links = new LinkOpener(browse);
    }

    /// <summary>Decides how each call is answered.</summary>
    public Switchboard Switchboard { get; } = new();

    /// <summary>What the providers have put on the screen.</summary>
    public SampleStage Stage { get; }

    public IAdMediation Mediation { get; }

    public IAdNetwork AdNetwork => _adNetwork;

    public LocalAdPlugin Plugin { get; }

    public LocalAnalytics Analytics { get; }

    public IRemoteConfig RemoteConfig { get; }

    public IStoreReview StoreReview { get; }

    public ILinkOpener Links { get; }

    public LocalReachability Reachability { get; } = new();

    internal void Update()
    {
        Stage.Update();
        _adNetwork.TrackNativeAds();
        Switchboard.RunDue();
    }
}
