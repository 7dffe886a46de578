/*
 * Drives the MREC through the platform plugin. SetUpPlugin starts the plugin and attaches its
 * callbacks, LoadMRecAd creates the view, and ShowMrec places, scales and reveals it. ShowBanner
 * and MakeWayForMediatedAd hide it again through HideMrec. Revenue from the plugin is turned into
 * the same event that the mediated formats use.
 */
namespace Tautline.Game.Korva.Ads;

// The MREC, a view that the platform plugin owns, loads and reloads.
public sealed partial class AppLovinAdsManager
{
    const string MrecRevenueFormat = "MREC";
    const string PluginNativePlacement = "customized_inter";

    string? _mrecAdPlacement;

    /// <summary>Never raised, as the plugin reports through its messages. The same holds for the failure.</summary>
    public required AdResultGameEvent e_Mrec_LoadSuccess { get; init; }

    public required AdResultGameEvent e_Mrec_LoadFailed { get; init; }

    string MrecAdId => config.mrecAdId ?? "";

    /// <summary>
    /// Reveals the view where it last stood, without looking at the configuration.
    /// </summary>
    public void ShowMrec() => ApplovinMaxUtils.ShowMrec();

    /// <summary>
    /// Does nothing when the MREC is disabled or no position is given. X and Y are the centre of
    /// the view, with Y counted upwards, and Z is its scale.
    /// </summary>
    public void ShowMrec(MrecShow mrecShow)
    {
        if (!config.enableMrec || mrecShow.position is not { } position)
        {
            return;
        }

        Log.Warning($"ShowMrec: {mrecShow}");
        _mrecAdPlacement = mrecShow.placement;
        var size = ApplovinMaxUtils.MrecSize * mediation.ScreenDensity;
        // The plugin wants the left and top edges, with top counted downwards. A 600 by 500 view
        // centred at (540, 960) on a screen 1920 high gets left 540 - 300 = 240 and top 1920 -
        // (960 + 250) = 710. Position and scale are set before the view is revealed, so it does
        // not appear in its old place.
        UpdateMrecPositionAndSize(size.X, size.Y, position.X - size.X / 2, Screen.Height - (position.Y + size.Y / 2));
        UpdateMrecScale(position.Z);
        ShowMrec();
    }

    public void HideMrec()
    {
        if (config.enableMrec)
        {
            Log.Warning("HideMrec");
            ApplovinMaxUtils.HideMrec();
        }
    }

    public void UpdateMrecPositionAndSize(float width, float height, float left, float top)
    {
        ApplovinMaxUtils.UpdateMrec(width, height, left, top);
    }

    public void UpdateMrecScale(float scale) => ApplovinMaxUtils.UpdateMrecScale(scale);

    void SetUpPlugin()
    {
        // The plugin is started even without an MREC id; in that case no callback is attached.
        var bridge = ApplovinMaxUtils.Initiate();
        if (MrecAdId.Length == 0)
        {
            return;
        }

        ApplovinMaxUtils.CreateMrec(MrecAdId);
        bridge.OnMrecLoaded += () => Log.Warning("-------------MREC LOADED");
        bridge.OnMrecLoadFailed += () => Log.Warning("-------------MREC FAILED TO LOAD");
        bridge.OnMrecPaid += ForwardPluginRevenue(MrecRevenueFormat, () => _mrecAdPlacement);
        bridge.OnNativePaid += ForwardPluginRevenue(AdNames.NativeRevenue, () => PluginNativePlacement);
    }

    void LoadMRecAd()
    {
        if (config.enableMrec)
        {
            Log.Warning($"------------TRY TO LOAD MREC WITH ID: {MrecAdId}");
            ApplovinMaxUtils.CreateMrec(MrecAdId);
        }
    }

    /// <summary>
    /// The placement function runs at each payment, so the report carries the placement of the
    /// latest show and not the one at set-up.
    /// </summary>
    ApplovinMaxUtils.PaidCallback ForwardPluginRevenue(string format, Func<string?> placement)
    {
        return (revenue, network, adUnitId) => e_AdRevenuePaid.Raise(new AdResult
        {
            adFormat = format,
            adUnitId = adUnitId,
            networkName = network,
            revenue = (float)revenue,
            placement = placement(),
        });
    }
}
