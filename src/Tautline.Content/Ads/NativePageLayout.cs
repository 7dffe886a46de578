/*
 * Build assembles the page while it is switched off and hands its parts to a NativeAdViewEngage
 * component. The large card and the row are NativeAdViews that do not load on awake; the page gets
 * both as a list, with the minimum to load from the settings. The large card starts hidden, while
 * the row is filled with the house ad straight away. The page is given the Content box to move,
 * and LiftLimit on the Cards box inside it takes back any lift beyond HighestLift.
 */
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>The full-screen page of native ads: a large card, and under it a row that falls back on the house ad.</summary>
static class NativePageLayout
{
    const float CountdownSeconds = 2;

    /// <summary>Any higher, and the large card would reach the close button.</summary>
    const float HighestLift = 250;

    static readonly Color Ground = Color.Hex(0x2E2566);
    static readonly Color Glow = Color.Hex(0x8C7BFF);
    static readonly Color ActionColor = Color.Hex(0x8FD3FF);
    static readonly TextStyle Heading = Lettering.Plain(Lettering.Ink);
    static readonly TextStyle Quiet = Lettering.Plain(Color.Hex(0x756FA3));

    public static void Build(GameObject self, GameSettings settings, ILinkOpener links)
    {
        // Comes first, so that nothing below is added to a page that is already active.
        self.SetActive(false);
        var canvas = self.Add(new Canvas { SortOrder = SortOrders.NativeAdPage, TakesAllInput = true });
        self.AddColor("Ground", Ground, At.Fill());
        self.AddImage("frames/rays", At.Center(0, 150).Sized(2000), Glow.WithAlpha(0.4f));

        // The page lifts its content by more in a larger window, so the cards start low and follow only so far.
        var content = self.AddBox("Content", At.Fill());
        // A box between Content and the cards, because Content's own position belongs to the page.
        // LiftLimit reads that position and writes this box's: with Content lifted by 300 it sets
        // -50 here, and the cards rise by 250. It overwrites the position on each pass, so move
        // the cards by their places instead.
        var cards = content.AddBox("Cards", At.Fill());
        cards.Add(new LiftLimit(HighestLift));
        var main = AddMainView(cards, At.Center(0, -25).Sized(940, 980));
        var row = AddRowView(cards, At.Center(0, -650).Sized(940, 220), HouseAd(settings), links);

        // The tag, the countdown and the close button hang on the page itself and not on Content,
        // so they stay put when the cards are lifted. HighestLift depends on that.
        self.AddSampleTag(AdParts.TagPlace);
        var (ring, number) = self.AddCountdown(AdParts.ClosePlace);
        var page = self.Add(new NativeAdViewEngage
        {
            duration = CountdownSeconds,
            canvasScaler = canvas,
            rectTransform = content.Get<RectTransform>(),
            textCoutdown = number,
            imageFilled = ring,
            buttonClose = self.AddIconButton(AdParts.CloseButton, "icons/close", AdParts.ClosePlace, ButtonStyle.GoOn),
            nativeAdViews = [main, row],
            minLoad = settings.NativePageMinLoad,
        });
        // Wired after the initializer, because the handler belongs to the very object that is
        // being made there.
        page.buttonClose.Clicked += page.Close;
    }

    /// <summary>
    /// Fills just the fields that the row has widgets for. The row has none for advertiser, rating,
    /// store or price, so setting those here would show nothing.
    /// </summary>
    static NativeAdViewSO HouseAd(GameSettings settings) => new(
        new NativeAdData
        {
            iconTexture = Art.Load("ads/house"),
            headlineText = "Tautline",
            bodyText = "Meet the people behind the line.",
            callToActionText = "VISIT",
        },
        settings.HouseAdLink);

    static NativeAdView AddMainView(GameObject parent, Place place)
    {
        var slot = parent.AddBox("Main ad", place);
        // The card is hidden, not the slot. The view sits on the slot and has the card as its
        // container, so hiding the card does not switch the view off.
        var card = slot.AddImage("frames/card", At.Fill()).Hidden().GameObject;
        // The caption starts empty. AddAction puts its label below the button, and GetInChildren
        // finds it there to serve as callToActionText.
        var action = card.AddAction("", ActionColor, At.Bottom(0, 115).Sized(620, 130));
        // With a rating of 0, Math.Clamp(0 - index, 0, 1) gives each lit star an alpha of 0, so at
        // first the dim ones alone show. AddStars returns the lit images, and those are what the
        // view receives.
        return slot.Add(new NativeAdView
        {
            key = "page_main",
            placement = "native_page_main",
            loadOnAwake = false,
            container = card,
            iconImage = Tracked(card.AddImage("ads/house", At.TopLeft(270, 270).Sized(440))),
            adChoicesLogoImage = Tracked(card.AddImage("ads/info", At.TopRight(66, 66).Sized(56))),
            advertiserText = Tracked(card.AddText("", Quiet, 34, At.TopRight(230, 180).Sized(360, 100), TextAlignment.Center)),
            rateScoreText = card.AddLabel("", Lettering.Gold, 76, At.TopRight(230, 300).Sized(300)),
            fiveStartImages = card.AddStars(rating: 0, size: 66, At.TopRight(230, 395)),
            storeText = Tracked(card.AddText("", Quiet, 26, At.TopRight(290, 470).Sized(240), TextAlignment.Left)),
            priceText = Tracked(card.AddText("", Heading, 26, At.TopRight(110, 470).Sized(110), TextAlignment.Right)),
            headlineText = Tracked(card.AddLabel("", Heading, 72, At.Top(0, 570).Sized(820))),
            bodyText = Tracked(card.AddText("", Lettering.Body, 36, At.Top(0, 705).Sized(840, 100), TextAlignment.Center)),
            callToActionText = Tracked(action.GameObject.GetInChildren<Label>()),
            buttonCta = action,
        });
    }

    /// <summary>
    /// Unlike the large card, this one is visible from the start, since the house ad is written
    /// into it before the method returns. It is also the only view given fallback data and a link
    /// opener.
    /// </summary>
    static NativeAdView AddRowView(GameObject parent, Place place, NativeAdViewSO houseAd, ILinkOpener links)
    {
        var slot = parent.AddBox("Row ad", place);
        var card = slot.AddImage("frames/card", At.Fill()).GameObject;
        var action = card.AddAction("", ActionColor, At.Right(160, -14).Sized(260, 104));
        var view = slot.Add(new NativeAdView
        {
            key = "page_row",
            placement = "native_page_row",
            loadOnAwake = false,
            container = card,
            fallbackDataObject = houseAd,
            links = links,
            iconImage = Tracked(card.AddImage("ads/house", At.Left(115, 6).Sized(156))),
            adChoicesLogoImage = Tracked(card.AddImage("ads/info", At.TopRight(52, 42).Sized(36))),
            headlineText = Tracked(card.AddText("", Heading, 40, At.Left(430, 56).Sized(400), TextAlignment.Left)),
            bodyText = Tracked(card.AddText("", Lettering.Body, 28, At.Left(430, -26).Sized(400, 96), TextAlignment.Left)),
            callToActionText = Tracked(action.GameObject.GetInChildren<Label>()),
            buttonCta = action,
        });

        // The page may open before this view's turn to load has come.
        NativeAdView.SetupData(view, houseAd.data);
        return view;
    }

    /// <summary>
    /// Adds the collider and returns the same widget, so that a call can wrap a widget inside an
    /// initializer. The rating's number and stars and the button itself are handed over without
    /// one, though the button's caption has it.
    /// </summary>
    static T Tracked<T>(T widget) where T : Widget
    {
        widget.GameObject.Add(new NativeAdCollider());
        return widget;
    }
}
