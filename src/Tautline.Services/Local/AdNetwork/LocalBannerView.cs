/*
 * Shows one banner strip whose view is filled anew by each load. Load asks the switchboard, fills
 * the view when the answer is due and keeps that exchange in _filledBy, through which the view's
 * impressions, clicks and collapses are then reported. The constructor already calls Show, so a
 * new banner needs no separate call for it.
 */
namespace Tautline.Services;

/// <summary>An adaptive or collapsible banner of the local second network.</summary>
sealed class LocalBannerView : LocalNetworkAd, IBannerView
{
    const long PriceInMicros = 500;
    const string CollapsibleExtra = "collapsible";

    readonly Switchboard _switchboard;
    readonly SampleStage _stage;
    readonly string _adUnitId;
    readonly SampleView _view;
    /// <summary>
    /// Null until the first successful load falls due; events of the view before that are dropped.
    /// </summary>
    Exchange? _filledBy;

    public LocalBannerView(Switchboard switchboard, SampleStage stage, string adUnitId, BannerEdge edge) : base(PriceInMicros)
    {
        _switchboard = switchboard;
        _stage = stage;
        _adUnitId = adUnitId;
        _view = stage.AddView(SampleShape.Banner, SampleView.Strip(edge));
        _view.Impression += ReportImpression;
        _view.Clicked += () => _filledBy?.Report(RaiseClicked);
        _view.Collapsed += () => _filledBy?.Report(RaiseClosed);
        Show();
    }

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public float HeightInPixels => SampleView.BannerHeight * Screen.Density;

    public void Load(IReadOnlyDictionary<string, string>? extras = null)
    {
        var isCollapsible = extras?.ContainsKey(CollapsibleExtra) ?? false;
        var call = isCollapsible ? ServiceCall.LoadCollapsibleBanner : ServiceCall.LoadAdaptiveBanner;
        var exchange = _switchboard.Call(call, _adUnitId);
        if (exchange.Fails)
        {
            // A failed load leaves the view and _filledBy alone, so an earlier ad stays and keeps
            // its reports.
            exchange.Report(() => LoadFailed?.Invoke(AdError.NoFill));
            return;
        }

        exchange.WhenDue(() =>
        {
            _filledBy = exchange;
            _view.Fill(_stage.NextProduct(call.ToString()));
            if (isCollapsible)
            {
                _view.Shape = SampleShape.ExpandedBanner;
                // An expanded banner goes to the bottom, whichever edge the constructor was given.
                _view.Area = SampleView.Strip(BannerEdge.Bottom, SampleView.ExpandedBannerHeight);
            }
        });
        exchange.Report(() => Loaded?.Invoke());
    }

    public void Show() => _stage.Show(_view);

    public void Hide() => _view.IsRequested = false;

    public override void Destroy()
    {
        base.Destroy();
        // Handlers are looked up only when a report runs, so clearing them here silences reports
        // that are still queued.
        Loaded = null;
        LoadFailed = null;
        _stage.Remove(_view);
    }

    void ReportImpression()
    {
        _filledBy?.Report(RaisePaidImpression);
        if (_view.Shape == SampleShape.ExpandedBanner)
        {
            _filledBy?.Report(RaiseOpened);
        }
    }
}
