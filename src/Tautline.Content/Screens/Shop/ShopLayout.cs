/*
 * Builds the shop screen and wires its ShopPanel to the buttons, tabs and shared assets. The shelf
 * is a box without height at the bottom of the screen, and the board, tabs, pages and buttons are
 * placed by their height above it, so they move together when the panel moves its container. Build
 * makes the tab buttons first, because each page needs the image of its button, and connects their
 * clicks last, when the panel exists. AddPage makes the carousel of one rarity, which the panel
 * fills with cards from ShopCardLayout.
 */
using Tautline.Game;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

/// <summary>The hero stands in the upper half, and a shelf with the tabs, the cards and the buttons fills the lower.</summary>
static class ShopLayout
{
    // Heights above the shelf's resting foot.
    const float ShelfHeight = 690;
    const float CardRow = 440;
    const float ButtonRow = 114;

    /// <summary>The shelf goes on this far below its foot, to be still there when a banner lifts it.</summary>
    const float ShelfSkirt = 500;

    const float ButtonHeight = 150;
    const float TabPitch = 340;
    /// <summary>
    /// With cards 264 wide this puts 310 from the middle of one card to that of the next.
    /// </summary>
    const float CardSpacing = 46;

    static readonly Color ShelfColor = Color.Hex(0x2B2266);

    public static ShopPanel Build(GameObject parent, SharedAssets shared)
    {
        var screen = parent.AddHiddenScreen(PanelName.Shop);
        var top = screen.AddSafeArea("Top row");
        top.AddCoinCounter(shared);
        // Showroom takes the current hero from LevelManager when it is enabled, so the screen must
        // not be shown before there is one.
        screen.Add(new Showroom { Caption = top.AddLabel("", Lettering.Gold, 58, At.Top(0, ScreenParts.TopRow).Sized(370)) });

        // Anchored to the bottom edge from left to right: as wide as the screen and of no height.
        var shelf = screen.AddBox("Shelf", new Place(Vector2.Zero, Vector2.UnitX, Offset: Vector2.Zero));
        // The array is indexed by (int)rarity further down, which holds only while the enum's
        // values run from 0 without a gap. The buttons also go in before the board, which is then
        // drawn over the part of them that reaches below its top edge.
        var tabButtons = Array.ConvertAll(Enum.GetValues<HeroSkinType>(), rarity => AddTabButton(shelf, rarity));
        // Negative insets push the sides out of a box that has no height: 690 up and 500 down, so
        // the board is 1190 high.
        var board = At.Fill(left: 0, top: -ShelfHeight, right: 0, bottom: -ShelfSkirt);
        shelf.AddColor("Board", ShelfColor, board).CatchesPointer = true;

        var (coins, price) = AddCoinsButton(shelf);
        var panel = screen.Add(new ShopPanel
        {
            container = shelf.Get<RectTransform>(),
            itemTemplate = ShopCardLayout.Build,
            commonShopTab = AddTab(HeroSkinType.Common),
            rareShopTab = AddTab(HeroSkinType.Rare),
            epicShopTab = AddTab(HeroSkinType.Epic),
            unlockRandomByCoinsButton = coins,
            unlockRandomByCoinText = price,
            unlockRandomByAdsButton = shelf.AddButton("RandomForAd", ButtonStyle.WatchAd, "RANDOM", ButtonPlace(x: 297, width: 428)),
            unlockByAdsButton = shelf.AddButton("UnlockForAd", ButtonStyle.WatchAd, "UNLOCK", ButtonPlace(x: 0, width: 490)),
            backButton = top.AddIconButton("ShopBack", "icons/back", ScreenParts.SideButton(row: 0)),
            game_CurrentSkinId = shared.game_CurrentSkinId,
            game_Coins = shared.game_Coins,
            game_CurrentLevelId = shared.game_CurrentLevelId,
            game_UnlockSkinIds = shared.game_UnlockSkinIds,
            var_BannerHeight = shared.var_BannerHeight,
            event_SaveData = shared.event_SaveData,
            event_CoinsChange = shared.event_CoinsChange,
            event_PanelActive = shared.event_PanelActive,
            event_PanelInactive = shared.event_PanelInactive,
            event_RewardedAdsShow = shared.event_RewardedAdsShow,
            event_InterstitialAdsShow = shared.event_InterstitialAdsShow,
        });
        foreach (var rarity in Enum.GetValues<HeroSkinType>())
        {
            // The panel gets the rarity's name as text, so renaming an enum member changes what it
            // receives. Each pass of the loop has its own variable, so each handler keeps its own
            // rarity.
            tabButtons[(int)rarity].Clicked += () => panel.UpdateButtonsStatusWhenSwitchTab($"{rarity}");
        }

        // Fills the buttons' row while there is nothing to unlock.
        var hint = shelf.AddLabel("Drag the hero to turn it!", Lettering.Plain(Color.Hex(0xB5B0F0)), 40, At.Bottom(0, ButtonRow));
        // The hint is not passed to the panel; it follows the state of the buttons, whichever way
        // the panel changes them.
        shelf.Add(new ShownWhile(hint.GameObject, OffersNothing));
        return panel;

        bool OffersNothing() => !coins.IsActiveAndEnabled && !panel.unlockByAdsButton.IsActiveAndEnabled;

        ShopTab AddTab(HeroSkinType rarity) => AddPage(shelf, rarity, tabButtons[(int)rarity].Image);
    }

    /// <summary>
    /// The two RANDOM buttons fill the row evenly: the coin one spans -511 to 59 and the ad one 83
    /// to 511, which leaves 24 between them. UNLOCK spans -245 to 245 and would overlap both, so a
    /// change to one width has to be weighed against the others.
    /// </summary>
    static Place ButtonPlace(float x, float width) => At.Bottom(x, ButtonRow).Sized(width, ButtonHeight);

    static PushButton AddTabButton(GameObject shelf, HeroSkinType rarity)
    {
        // Counting from Rare puts that tab in the middle. With Common, Rare and Epic as 0, 1 and
        // 2, the tabs stand at -340, 0 and 340.
        var place = At.Bottom((rarity - HeroSkinType.Rare) * TabPitch, ShelfHeight + 50);
        var tab = shelf.AddImage("shop/tab-closed", place, ShopCardLayout.ColorOf(rarity)).AsButton($"{rarity}Tab");
        tab.GameObject.AddLabel(rarity.ToString().ToUpperInvariant(), Lettering.White, 42, At.Center(0, 20));
        return tab;
    }

    /// <summary>
    /// The page starts hidden. It gets the image of its tab's button, so that the ShopTab can swap
    /// the open and closed sprites on it.
    /// </summary>
    static ShopTab AddPage(GameObject shelf, HeroSkinType rarity, Image button)
    {
        var page = shelf.AddHiddenScreen($"{rarity} page");
        // The rim is 40 high around 686, so it runs from 666 to 706 and hides the board's top edge
        // at 690. That works because pages are added after the board.
        page.AddImage("shop/shelf-rim", Across(ShelfHeight - 4, height: 40), ShopCardLayout.ColorOf(rarity));
        var window = page.AddBox("Carousel", Across(CardRow, height: 450));
        // The row has no size of its own: its layout fits it to the cards, and the scroll view
        // moves it as its content.
        var row = window.AddBox("Cards", At.Center());
        return page.Add(new ShopTab
        {
            tabActiveSprite = Art.Load("shop/tab-open"),
            tabUnActiveSprite = Art.Load("shop/tab-closed"),
            buttonImage = button,
            swipeMenu = window.Add(new SwipeMenu
            {
                layoutGroup = row.Add(new HorizontalLayout { Spacing = CardSpacing, FitsContent = true }),
                scrollBar = window.Add(new ScrollView { Content = row.Get<RectTransform>() }),
            }),
        });
    }

    /// <summary>
    /// A strip as wide as its parent; the zero in Size adds nothing to the width the anchors give.
    /// The height is spread evenly around the middle, not counted up from it.
    /// </summary>
    static Place Across(float middle, float height) => new(Vector2.Zero, Vector2.UnitX, new(0, middle), Size: new(0, height));

    /// <summary>
    /// The price starts empty and is returned apart from the button, because the panel is what
    /// writes it.
    /// </summary>
    static (PushButton Button, Label Price) AddCoinsButton(GameObject shelf)
    {
        var button = shelf.AddImage(ButtonStyle.PayCoins.Art, ButtonPlace(x: -226, width: 570))
            .AsButton("RandomForCoins", disabledSprite: Art.Load(ButtonStyle.DisabledArt));
        button.GameObject.AddLabel("RANDOM", Lettering.White, 46, At.Left(176, 12).Sized(280));
        button.GameObject.AddImage("icons/coin", At.Right(204, 8).Sized(62));
        return (button, button.GameObject.AddLabel("", Lettering.Gold, 46, At.Right(100, 12).Sized(132)));
    }
}
