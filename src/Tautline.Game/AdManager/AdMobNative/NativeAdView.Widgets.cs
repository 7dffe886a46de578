/*
 * Puts an ad's assets into the view's widgets and hands those widgets to the network for tracking.
 * Setup serves a handler's ad: it sizes the colliders once, switches the button off, then fills
 * and registers the widgets if the handler holds an ad. SetupData only fills, which is the path
 * for the house ad. Both end in the instance Fill, where a null asset hides its widget, so nothing
 * of the previous ad stays visible.
 */
using Tautline.Services;

namespace Tautline.Game;

// Filling the widgets and registering them with the ad. A widget that the layout leaves out is skipped.
public sealed partial class NativeAdView
{
    const float BestRating = 5;

    bool isColliderUpdated;

    public Image? iconImage { get; init; }
    public Image? adChoicesLogoImage { get; init; }
    public Label? headlineText { get; init; }
    public Label? advertiserText { get; init; }
    public Label? bodyText { get; init; }
    public Label? callToActionText { get; init; }
    public Label? storeText { get; init; }
    public Label? priceText { get; init; }
    public Label? rateScoreText { get; init; }
    public IReadOnlyList<Image> fiveStartImages { get; init; } = [];
    public required PushButton buttonCta { get; init; }

    public static void Setup(NativeAdView nativeAdUIBlock, NativeAdsHandler nativeAdsHandler)
    {
        var widgets = nativeAdUIBlock.TrackedWidgets(nativeAdsHandler);
        // Runs at the first setup only, even if that finds no ad. A widget resized later needs
        // UpdateComponentCollider called again.
        if (!nativeAdUIBlock.isColliderUpdated)
        {
            widgets.ForEach(tracked => UpdateComponentCollider(tracked.Widget));
            nativeAdUIBlock.isColliderUpdated = true;
        }

        // From here on the network tracks the taps, and the house ad's link must not open.
        nativeAdUIBlock.buttonCta.Enabled = false;
        // Without an ad, the widgets keep their present content and nothing is registered.
        if (nativeAdsHandler.BuildData() is { } data)
        {
            SetupData(nativeAdUIBlock, data);
            widgets.ForEach(tracked => tracked.Register(tracked.Widget.GameObject));
        }
    }

    public static void SetupData(NativeAdView nativeAdUIBlock, NativeAdData nativeAdData) => nativeAdUIBlock.Fill(nativeAdData);

    public static void UpdateComponentCollider(Component component)
    {
        var widget = component.GameObject;
        if (widget.Find<RectTransform>() is { } rect && widget.Find<NativeAdCollider>() is { } collider)
        {
            collider.Size = rect.ActualSize.WithZ(1);
            // The offset from the pivot to the middle of the rectangle: a 200 by 100 widget with
            // pivot (0, 0) gets (100, 50), and one with pivot (0.5, 0.5) gets zero.
            collider.Center = (rect.ActualSize * (new Vector2(0.5f) - rect.Pivot)).WithZ(0);
        }
    }

    static void Fill(Image? widget, Sprite? picture)
    {
        widget?.Sprite = picture;
        widget?.GameObject.SetActive(picture is not null);
    }

    static void Fill(Label? widget, string? text)
    {
        widget?.Text = text ?? "";
        // Only null hides the label; an empty string leaves it active.
        widget?.GameObject.SetActive(text is not null);
    }

    void Fill(NativeAdData data)
    {
        Fill(adChoicesLogoImage, data.adchoicesLogoTexture);
        Fill(iconImage, data.iconTexture);
        Fill(headlineText, data.headlineText);
        Fill(advertiserText, data.advertiserText);
        Fill(bodyText, data.bodyText);
        Fill(callToActionText, data.callToActionText);
        Fill(storeText, data.storeText);
        Fill(priceText, data.priceText);
        // A layout without this label says nothing about the button, so its active state is left
        // alone.
        if (callToActionText is not null)
        {
            buttonCta.GameObject.SetActive(data.callToActionText is not null);
        }

        if (rateScoreText is not null)
        {
            // A rating of zero or less, above 5 or not a number becomes 0, which hides the score
            // and makes the stars transparent.
            FillRating(data.starRating is > 0 and <= BestRating ? data.starRating : 0);
        }
    }

    void FillRating(float rating)
    {
        Fill(rateScoreText, rating > 0 ? $"{rating:0.0}" : null);
        for (var star = 0; star < fiveStartImages.Count; star++)
        {
            // A rating of 3.7 gives the first three stars alpha 1, the fourth 0.7 and the fifth 0.
            fiveStartImages[star].Color = Color.White.WithAlpha(Math.Clamp(rating - star, 0, 1));
        }
    }

    /// <summary>
    /// Each delegate is bound to this handler, so the list must be built anew for the next one.
    /// </summary>
    List<(Component Widget, Func<GameObject, bool> Register)> TrackedWidgets(NativeAdsHandler handler)
    {
        (Component? Widget, Func<GameObject, bool> Register)[] all =
        [
            (iconImage, handler.RegisterIconTexture),
            (adChoicesLogoImage, handler.RegisterAdChoicesLogoTexture),
            (headlineText, handler.RegisterHeadlineText),
            (advertiserText, handler.RegisterAdvertiserText),
            (bodyText, handler.RegisterBodyText),
            (callToActionText, handler.RegisterCallToActionText),
            (storeText, handler.RegisterStoreText),
            (priceText, handler.RegisterPriceText),
        ];
        return [.. all.Where(tracked => tracked.Widget is not null).Select(tracked => (tracked.Widget!, tracked.Register))];
    }
}
