/*
 * Runs a single view for whichever ad unit is named. Create places the view and loads it, later
 * loads fill the same view again, and auto refresh repeats the load every 60 seconds. _shown holds
 * the exchange and ad info of the latest fill, and the view's impressions and clicks are reported
 * through that exchange.
 */
namespace Tautline.Services;

/// <summary>The local mediation service's one banner.</summary>
sealed class LocalMediatedBanner : IMediatedBanner
{
    const string Format = "BANNER";
    const double Revenue = 0.0004;
    const float RefreshSeconds = 60;

    readonly Switchboard _switchboard;
    readonly SampleStage _stage;
    readonly SampleView _view;
    (Exchange Exchange, AdInfo Info) _shown;
    /// <summary>
    /// Set once and not cleared: further calls of StartAutoRefresh do nothing, and the refresh
    /// keeps the ad unit of the first.
    /// </summary>
    bool _refreshes;

    public LocalMediatedBanner(Switchboard switchboard, SampleStage stage)
    {
        _switchboard = switchboard;
        _stage = stage;
        _view = stage.AddView(SampleShape.Banner, default);
        // Both handlers need a filled view, since _shown holds no exchange before the first fill.
        _view.Impression += () => _shown.Exchange.Report(() => RevenuePaid?.Invoke(_shown.Info));
        _view.Clicked += () => _shown.Exchange.Report(() => Clicked?.Invoke(_shown.Info));
    }

    public event Action<AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo?>? RevenuePaid;

    public float AdaptiveHeight => SampleView.BannerHeight;

    public void Create(string adUnitId, BannerEdge edge)
    {
        SetPosition(adUnitId, edge);
        Load(adUnitId);
    }

    public void SetPosition(string adUnitId, BannerEdge edge) => _view.Area = SampleView.Strip(edge);

    /// <summary>A sample banner fills its strip, so no background is ever seen.</summary>
    public void SetBackgroundColor(string adUnitId, Color color)
    {
    }

    /// <summary>A sample banner is always adaptive and has nothing else to set.</summary>
    public void SetExtraParameter(string adUnitId, string name, string value)
    {
    }

    public void StartAutoRefresh(string adUnitId)
    {
        if (!_refreshes)
        {
            _refreshes = true;
            RefreshLater(adUnitId);
        }
    }

    public void Show(string adUnitId) => _stage.Show(_view);

    public void Hide(string adUnitId) => _view.IsRequested = false;

    /// <summary>
    /// Each run queues the next, whether its load succeeds or fails, and hiding the banner does not
    /// stop it.
    /// </summary>
    void RefreshLater(string adUnitId) => _switchboard.At(_switchboard.Now + RefreshSeconds, () =>
    {
        Load(adUnitId);
        RefreshLater(adUnitId);
    });

    void Load(string adUnitId)
    {
        var exchange = _switchboard.Call(ServiceCall.LoadBanner, adUnitId);
        // An empty ad unit gets a no-fill even when the reply succeeds. Either way the earlier ad
        // stays in the view.
        if (exchange.Fails || adUnitId.Length == 0)
        {
            exchange.Report(() => LoadFailed?.Invoke(adUnitId, AdError.NoFill));
            return;
        }

        var info = new AdInfo(adUnitId, Format, LocalMediation.NetworkName, Revenue);
        exchange.WhenDue(() =>
        {
            // Changes in the same step as the fill, not when the load is asked for, so until then
            // events still go to the ad on view.
            _shown = (exchange, info);
            _view.Fill(_stage.NextProduct(Format));
        });
        exchange.Report(() => Loaded?.Invoke(info));
    }
}
