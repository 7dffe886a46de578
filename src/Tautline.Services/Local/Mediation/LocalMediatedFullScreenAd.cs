/*
 * Serves one full-screen format, set by the required properties, for any number of ad units. Load
 * adds the unit to _loadedUnits when the answer is due, IsReady looks there, and Show takes the
 * unit out and gives the stage callbacks that raise the events here with the unit's ad info.
 */
namespace Tautline.Services;

/// <summary>One full-screen format of the local mediation service.</summary>
sealed class LocalMediatedFullScreenAd(Switchboard switchboard, SampleStage stage) : IMediatedFullScreenAd
{
    readonly HashSet<string> _loadedUnits = [];

    public event Action<AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo, AdError>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo?>? RevenuePaid;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? Hidden;

    public required SampleModalKind Kind { get; init; }

    public required (ServiceCall Load, ServiceCall Show) Calls { get; init; }

    public required string Format { get; init; }

    public required double Revenue { get; init; }

    public void Load(string adUnitId)
    {
        var exchange = switchboard.Call(Calls.Load, adUnitId);
        if (exchange.Fails || adUnitId.Length == 0)
        {
            exchange.Report(() => LoadFailed?.Invoke(adUnitId, AdError.NoFill));
            return;
        }

        exchange.WhenDue(() => _loadedUnits.Add(adUnitId));
        exchange.Report(() => Loaded?.Invoke(InfoOf(adUnitId)));
    }

    /// <summary>
    /// An open modal makes a loaded unit unready but does not unload it.
    /// </summary>
    public bool IsReady(string adUnitId) => _loadedUnits.Contains(adUnitId) && stage.Modal is null;

    public void Show(string adUnitId)
    {
        var info = InfoOf(adUnitId);
        var reports = new FullScreenReports(
            Displayed: () =>
            {
                Displayed?.Invoke(info);
                // The event is raised even when the stage withholds revenue; handlers then get
                // null and must allow for it.
                RevenuePaid?.Invoke(stage.ReportsRevenue ? info : null);
            },
            Failed: error => DisplayFailed?.Invoke(info, error),
            Clicked: () => Clicked?.Invoke(info),
            Watched: () => RewardReceived?.Invoke(info),
            Closed: () => Hidden?.Invoke(info));

        // Readiness must be read before the unit is removed, or no show could succeed. The removal
        // happens even if the unit is not ready, so each Show uses up the load.
        var isReady = IsReady(adUnitId);
        _loadedUnits.Remove(adUnitId);
        stage.ShowFullScreenAd(switchboard.Call(Calls.Show, adUnitId), Kind, isReady, reports);
    }

    AdInfo InfoOf(string adUnitId) => new(adUnitId, Format, LocalMediation.NetworkName, Revenue);
}
