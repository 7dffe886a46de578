using Tautline.Services;

namespace Tautline.Game;

/// <summary>A banner of the second network that walks its id chain, and backs off, until a view loads.</summary>
/// <param name="host">Runs the waits and takes the callbacks.</param>
/// <param name="reload">The owner's own load, which each retry goes through.</param>
/// <param name="paid">Hears each paid impression.</param>
class ChainedBanner(Component host, Action reload, Action<AdValue> paid)
{
    Routine? _pendingReload;
    int _retryAttemp;

    public Action? Loaded { get; init; }

    public AdmobIdChain? idChain { get; set; }

    public IBannerView? view { get; private set; }

    public bool IsLoaded { get; protected set; }

    protected Component Host => host;

    /// <summary>Replaces the view by one for the chain's current id, and loads it.</summary>
    public void Load(IAdNetwork network, BannerOrientation orientation, BannerEdge edge)
    {
        _pendingReload?.Stop();
        DestroyView();
        if (idChain is not { } chain)
        {
            return;
        }

        view = network.CreateBanner(chain.GetId(), orientation, edge);
        var failed = ForCurrentView(() => OnLoadFailed(chain));
        view.Loaded += ForCurrentView(() => OnLoaded(chain));
        view.LoadFailed += _ => failed();
        view.Paid += host.OnMainThread(paid);
        Request(view);
    }

    public void ReloadAfter(float realSeconds)
    {
        _pendingReload?.Stop();
        _pendingReload = host.After(Wait.RealSeconds(realSeconds), reload);
    }

    public void ResetRetries() => _retryAttemp = 0;

    public float GetHeightInPixels(out bool bannerSizeReady)
    {
        var height = view?.HeightInPixels ?? 0;
        bannerSizeReady = height > 0;
        return height;
    }

    public void DestroyView()
    {
        view?.Destroy();
        view = null;
    }

    protected virtual void Request(IBannerView created) => created.Load();

    /// <summary>A callback that is dropped when the view has been replaced while it was on its way to the main thread.</summary>
    protected Action ForCurrentView(Action handler)
    {
        var subscribed = view;
        return host.OnMainThread(() =>
        {
            if (view == subscribed)
            {
                handler();
            }
        });
    }

    void OnLoaded(AdmobIdChain chain)
    {
        chain.Reset();
        ResetRetries();
        IsLoaded = true;
        Loaded?.Invoke();
    }

    void OnLoadFailed(AdmobIdChain chain)
    {
        IsLoaded = false;
        ReloadAfter(chain.MoveOnAfterFailure(ref _retryAttemp));
    }
}
