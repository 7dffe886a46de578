using Tautline.Services;

namespace Tautline.Game;

/// <summary>One native ad slot. It tries its ids until one loads and then holds that ad until it is disposed.</summary>
public sealed partial class NativeAdsHandler(IAdNetwork network) : IDisposable
{
    Component _host = null!;
    AdmobIdChain idChain = null!;
    Action<AdValue> OnPaidEvent = null!;
    Routine? _retry;
    int retryAttemp;
    bool loaded;
    bool impressionRecorded;
    bool _disposed;

    public string placement { get; set; } = "";

    /// <summary>Seconds for which a view should show this ad.</summary>
    public float refreshInterval { get; set; }

    public Action? OnLoadSucceeded { get; set; }

    public Action? OnImpression { get; set; }

    public INativeAd? nativeAd { get; private set; }

    public bool IsLoaded => loaded;

    public bool ImpressionRecorded => impressionRecorded;

    /// <summary>Loading starts in the next frame, which leaves the requester time to set its callbacks.</summary>
    public void Initiate(AdmobIdChain chain, Action<object?, AdValue, NativeAdsHandler> paid, Component host)
    {
        _host = host;
        idChain = chain;
        OnPaidEvent = value => paid(nativeAd, value, this);
        WhileInUse(Load).Invoke();
    }

    public void Load()
    {
        Log.Warning($"load native ads {placement}, {idChain.GetId()}");
        ClearFlags();
        network.LoadNative(idChain.GetId(), _host.OnMainThread<INativeAd?, AdError?>((ad, _) => OnAnswer(ad)));
    }

    /// <summary>The retry waits in game time.</summary>
    public IEnumerable<Wait> LoadDelayed(float delayed)
    {
        ClearFlags();
        yield return Wait.Seconds(delayed);
        Load();
    }

    /// <summary>Ends the slot for good: it stops retrying and calls nobody.</summary>
    public void Dispose()
    {
        _disposed = true;
        _retry?.Stop();
        ClearFlags();
        nativeAd?.Destroy();
        nativeAd = null;
    }

    void ClearFlags() => loaded = impressionRecorded = false;

    Action WhileInUse(Action handler) => _host.OnMainThread(() =>
    {
        if (!_disposed)
        {
            handler();
        }
    });

    void OnAnswer(INativeAd? ad)
    {
        if (_disposed)
        {
            ad?.Destroy();
        }
        else if (ad is null)
        {
            Log.Warning($"native ad failed to load {placement}");
            _retry = _host.StartRoutine(LoadDelayed(idChain.MoveOnAfterFailure(ref retryAttemp)));
        }
        else
        {
            Keep(ad);
        }
    }

    void Keep(INativeAd ad)
    {
        nativeAd?.Destroy();
        nativeAd = ad;
        ad.Paid += _host.OnMainThread(OnPaidEvent);
        ad.ImpressionRecorded += WhileInUse(RecordImpression);
        ad.Clicked += WhileInUse(() => Log.Info("native clicked"));
        ad.Opened += WhileInUse(() => Log.Info("native open"));
        ad.Closed += WhileInUse(() => Log.Info("native closed"));

        Log.Info($"native ads loaded  {placement}");
        loaded = true;
        idChain.Reset();
        retryAttemp = 0;
        OnLoadSucceeded?.Invoke();
    }

    void RecordImpression()
    {
        Log.Info("native impression");
        impressionRecorded = true;
        OnImpression?.Invoke();
    }
}
