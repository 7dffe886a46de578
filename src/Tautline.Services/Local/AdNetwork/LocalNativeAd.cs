/*
 * Offers the texts and pictures of one sample product for the game to lay out itself. The game
 * registers its objects for the assets, and Track, which LocalAdNetwork calls for each ad it
 * keeps, checks their colliders and reports impressions and clicks through the exchange that
 * loaded the ad.
 */
namespace Tautline.Services;

/// <summary>A native ad of the local second network.</summary>
sealed class LocalNativeAd(Exchange exchange, SampleStage stage, Sprite adChoicesLogo) : LocalNetworkAd(PriceInMicros), INativeAd
{
    const long PriceInMicros = 3_000;
    const string StoreName = "Sample Store";

    /// <summary>
    /// Taken on construction, which happens only once a load has succeeded, so a failed or capped
    /// load takes no product.
    /// </summary>
    readonly SampleProduct _product = stage.NextProduct(nameof(LocalNativeAd));
    readonly List<NativeAdCollider> _views = [];
    bool _seen;

    public Sprite Icon => _product.Picture;

    public Sprite AdChoicesLogo => adChoicesLogo;

    public double StarRating => _product.Rating;

    public string? GetText(NativeAsset asset) => asset switch
    {
        NativeAsset.Headline => _product.Name,
        NativeAsset.Advertiser => _product.Maker,
        NativeAsset.Body => _product.Tagline,
        NativeAsset.CallToAction => _product.CallToAction,
        NativeAsset.Store => StoreName,
        NativeAsset.Price => _product.Price,
        _ => null,
    };

    public bool Register(NativeAsset asset, GameObject view)
    {
        // An object without a collider is refused. The asset is not recorded, so a tap on any
        // registered object counts as a click.
        if (IsDestroyed || view.Find<NativeAdCollider>() is not { } collider)
        {
            return false;
        }

        _views.Add(collider);
        return true;
    }

    /// <summary>Reports this frame's impression and click, and returns whether the ad is in view.</summary>
    public bool Track()
    {
        var inView = false;
        var tapped = false;
        foreach (var view in _views)
        {
            if (view.IsActiveAndEnabled && stage.Modal is null)
            {
                inView = true;
                // A single flag, so overlapping objects under one finger still give one click.
                tapped |= Pointer.Finger.WasPressed && view.Contains(Pointer.Finger.Position);
            }
        }

        // The impression is reported once per ad, while the return value stays true for as long as
        // the ad is in view.
        if (inView && !_seen)
        {
            _seen = true;
            exchange.Report(RaisePaidImpression);
        }

        if (tapped)
        {
            // A sample leads nowhere, so what a click opens is closed again at once.
            stage.NoteClick();
            exchange.Report(RaiseClicked);
            exchange.Report(RaiseOpened);
            exchange.Report(RaiseClosed);
        }

        return inView;
    }
}
