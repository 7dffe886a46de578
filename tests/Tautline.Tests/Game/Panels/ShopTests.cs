/*
 * Drives the shop through its real buttons, drags and ads, and checks coins, unlocked skins and
 * the skin on the hero. OpenShop starts a game with a given purse and set of owned skins and goes
 * to the shop; Leave goes back home, past an ad if one comes up. Tests compare TriedOn, the skin
 * the hero has on now, with the saved skin, because browsing dresses the hero in skins that are
 * not owned. Pauses of Settling let the moving row come to rest before positions or skins are
 * read.
 */
using Tautline.Content.Heroes;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Tests;

public sealed class ShopTests
{
    const float Settling = 1;

    static int TriedOn(GameDriver game) => game.Hero.WornSkin!.id;

    /// <summary>
    /// Each case taps five times. With 1250 coins two rare skins at 600 are bought and 50 coins
    /// remain, too few for a third. With 9000 the coins would last, but only three common skins are
    /// for sale, so 7800 remain.
    /// </summary>
    [Theory]
    [InlineData(HeroSkinType.Common, 399, 0)]
    [InlineData(HeroSkinType.Common, 400, 1)]
    [InlineData(HeroSkinType.Rare, 599, 0)]
    [InlineData(HeroSkinType.Rare, 1250, 2)]
    [InlineData(HeroSkinType.Common, 9000, 3)]
    public void Coins_buy_skins_while_both_last_and_are_never_saved_without_their_skin(HeroSkinType tab, int coins, int bought)
    {
        using var game = OpenShop(coins);
        var price = tab == HeroSkinType.Common ? 400 : 600;
        // Checked at every save: coins left plus the price of the skins bought must equal the
        // starting sum. After one rare skin out of 1250 that is 650 + 600 * 1. The 1 taken off the
        // count is the starting skin, which cost nothing.
        game.Shared.event_SaveData.Listen(
            game.Hero, () => Assert.Equal(coins, game.Saved!.Coins + price * (game.Saved.UnlockSkins!.Count - 1)));
        game.Press($"{tab}Tab");
        var button = ShopPanel.Instance.unlockRandomByCoinsButton.RectTransform.ScreenRect.Center;

        for (var press = 0; press < 5; press++)
        {
            game.Tap(button);
        }

        game.Run(Settling);
        var saved = game.Saved!;
        Assert.Equal(coins - bought * price, saved.Coins);
        // Skins that need a level are not sold for coins, so they are kept out of the count.
        var onSale = SkinCatalogue.Of(tab).Where(skin => skin.levelRequire == 0).Select(skin => skin.id);
        Assert.Equal(bought, saved.UnlockSkins!.Skip(1).Intersect(onSale).Count());
        Assert.True(bought == 0 || TriedOn(game) == saved.SkinId);
    }

    [Theory]
    [InlineData("RareTab", "RandomForAd", HeroSkinType.Rare)]
    [InlineData("RareTab", "Skin10", HeroSkinType.Rare)]
    [InlineData("EpicTab", "UnlockForAd", HeroSkinType.Epic)]
    public void An_ad_unlocks_a_skin_that_is_worn_after_a_restart(string tab, string button, HeroSkinType rarity)
    {
        // Declared outside the using block because the files must outlive the first game: the
        // second one starts from them and is given no save of its own.
        MemoryFiles files;
        using (var game = OpenShop(coins: 0))
        {
            files = game.Files;
            game.Press(tab);
            game.Run(Settling);
            game.Press(button);
            game.CloseAd();
            game.Run(Settling);
        }

        using var restarted = GameDriver.AtHome(new GameOptions { Files = files });
        restarted.Step();
        Assert.Equal(rarity, restarted.Hero.WornSkin!.type);
        Assert.Equal([1, TriedOn(restarted)], restarted.Saved!.UnlockSkins!);
    }

    [Fact]
    public void A_press_on_unlock_while_the_row_still_moves_unlocks_the_tapped_skin()
    {
        using var game = OpenShop(coins: 0);
        game.Press("EpicTab");
        game.Run(Settling);
        // There is deliberately no pause between these two presses, so the unlock arrives while
        // the row is still on its way to skin 20.
        game.Press("Skin20");
        game.Press("UnlockForAd");
        game.CloseAd();
        game.Run(Settling);

        Assert.Equal([1, 20], game.Saved!.UnlockSkins!);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_dragged_row_snaps_and_its_skin_is_kept_only_when_owned(bool owned, int worn)
    {
        using var game = OpenShop(coins: 0, owned ? [1, 2] : [1]);
        var first = Card(1).ScreenPosition;
        // The end point lies 0.7 of a card's distance from the first card, on the side away from
        // the second. With cards 200 pixels apart the row moves 140, so the second card is nearest
        // the middle and has to snap there.
        game.Drag(first, Vector2.Lerp(first, 2 * first - Card(2).ScreenPosition, 0.7f), seconds: 0.2f);
        game.Run(Settling);
        Assert.Equal(Screen.Width / 2f, Card(2).ScreenPosition.X, tolerance: 1);
        Assert.Equal(2, TriedOn(game));

        Leave(game);

        Assert.Equal((worn, worn), (TriedOn(game), game.Saved!.SkinId));
    }

    [Fact]
    public void Every_visit_rests_above_the_banner_and_selects_the_worn_skin()
    {
        using var game = OpenShop(coins: 0);
        foreach (var claimed in new[] { 13, 2 })
        {
            // OpenShop has already entered the shop, so each round leaves first and changes the
            // skin from outside, as a claim elsewhere in the game would.
            Leave(game);
            CharacterManager.Instance.UnlockHeroSkin(claimed);
            game.Shared.game_CurrentSkinId.Value = claimed;
            game.Press("Shop");
            game.Run(Settling);

            Assert.Equal(claimed, TriedOn(game));
            Assert.True(game.CanPress($"Skin{claimed}"));
            Assert.Equal(game.Shared.var_BannerHeight.Value, ShopPanel.Instance.container.ScreenPosition.Y, tolerance: 0.5f);
        }
    }

    [Fact]
    public void The_shelf_stays_above_the_banner_in_a_resized_window()
    {
        using var game = OpenShop(coins: 0);
        var lift = ShopPanel.Instance.container.ScreenPosition.Y;
        Leave(game);

        Screen.Resize(2 * Screen.Width, 2 * Screen.Height);
        game.Press("Shop");
        game.Run(Settling);

        // Without this a lift of zero would pass the next check, since twice zero is still zero.
        Assert.True(lift > 0);
        Assert.Equal(2 * lift, ShopPanel.Instance.container.ScreenPosition.Y, tolerance: 1);
    }

    [Fact]
    public void The_hero_turns_under_the_finger_and_faces_the_level_again_afterwards()
    {
        using var game = OpenShop(coins: 0);
        var before = game.Hero.Transform.Forward;
        var chest = Camera.Main!.WorldToScreen(game.Hero.chest.Position);
        game.Drag(chest, chest + new Vector2(60, 0), seconds: 0.2f);
        // A dot product below 0.5 means the hero has turned by more than 60 degrees.
        Assert.True(Vector3.Dot(before, game.Hero.Transform.Forward) < 0.5f);

        Leave(game);

        Assert.Equal(1, game.Hero.Transform.Forward.X, tolerance: 0.001f);
        Assert.Null(Camera.Main.Shows);
    }

    [Fact]
    public void A_single_card_stays_in_the_middle()
    {
        using var game = OpenShop(coins: 0);
        var shop = ShopPanel.Instance;
        // Only the first card is kept. The row is changed without the menu's knowledge, so
        // InitProperties is called by hand before the drag.
        shop.GetShopItemsByType(HeroSkinType.Common)[1..].ForEach(card => card.GameObject.Destroy());
        game.Step();
        shop.GetSwipeMenuByType(HeroSkinType.Common).InitProperties();
        game.Step();

        game.Drag(Card(1).ScreenPosition, Card(1).ScreenPosition with { X = 10 }, seconds: 0.2f);

        Assert.Equal(Screen.Width / 2f, Card(1).ScreenPosition.X, tolerance: 1);
    }

    [Fact]
    public void A_late_answer_to_the_back_button_does_not_lay_the_home_screen_over_a_level()
    {
        using var game = OpenShop(coins: 0);
        Leave(game);
        game.StartLevel();

        // This answer belongs to the shop visit that is already over. Acting on it now would bring
        // up the home screen in the middle of the level.
        game.Shared.e_Interstitial_Unavailable.Raise(AdPlacement.ShopBack);

        Assert.True(game.IsInPlay);
    }

    static GameDriver OpenShop(int coins, List<int>? owned = null)
    {
        var save = new GameData { Coins = coins, UnlockSkins = owned ?? [1], CloseTutorial = true };
        var game = GameDriver.AtHome(new GameOptions { Save = save }.WithAds());
        game.Run(Settling);
        game.Press("Shop");
        game.Run(Settling);
        return game;
    }

    static void Leave(GameDriver game)
    {
        game.Press("ShopBack");
        game.Run(Settling);
        // An ad may stand between the shop and the home screen, so it is closed before that screen
        // is waited for.
        game.CloseAnyAds();
        game.WaitForScreen(PanelName.Home);
        game.Step();
    }

    /// <summary>
    /// The search leaves out inactive objects, so the skin must be on the tab that is showing.
    /// </summary>
    static RectTransform Card(int skinId) =>
        Runtime.Current.Scenes.Find<SwipeMenu>()!.layoutGroup.GameObject.GetChild($"Skin{skinId}").Get<RectTransform>();
}
