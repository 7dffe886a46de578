/*
 * Plays the shop, the offers, the rating request and the settings for ScreenShots, which supplies
 * the game and the capture callback. Each flow presses its buttons in a fixed order and captures
 * most states after a settling time, so that movement has ended. PlayerAt gives the starting save,
 * and its level decides which pop-up follows a win.
 */
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Playtest.Shots;

/// <summary>The states of the shop, the pop-ups after a level and the settings, for <see cref="ScreenShots"/>.</summary>
static class ShopShots
{
    const float Settling = 1.5f;

    /// <summary>The game's own level, with a banner and with enough coins for one skin.</summary>
    public static GameOptions PlayerAt(int level) => new GameOptions
    {
        Save = new GameData { CurrentLevelId = level, Coins = 750, CloseTutorial = true },
    }.WithAds();

    public static void Shop(GameDriver game, Action<string> capture)
    {
        game.RunUntil(() => game.CanPress("Shop"));
        game.Run(Settling);
        game.Press("Shop");
        game.Run(0.3f);
        capture("opening");
        Settle("common");
        game.Press("RandomForCoins");
        Settle("bought");
        game.Press("RareTab");
        game.Step();
        // Positions are fractions of the window, so the swipe works at any size: it goes from 95%
        // to 5% of the width at one height.
        game.Drag(Screen.Size * new Vector2(0.95f, 0.3f), Screen.Size * new Vector2(0.05f, 0.3f), seconds: 0.3f);
        Settle("locked");
        game.Press("EpicTab");
        Settle("epic");
        game.Press("UnlockForAd");
        game.CloseAd();
        // A shorter drag, 20% of the width to the right, turns the figure for the next picture.
        game.Drag(Screen.Size * new Vector2(0.5f, 0.7f), Screen.Size * new Vector2(0.7f, 0.7f), seconds: 0.3f);
        Settle("turned");
        game.Press("ShopBack");
        game.Run(Settling);
        // Leaving the shop may bring up an ad, which would cover the skin now worn.
        game.CloseAnyAds();
        Settle("worn");

        void Settle(string state)
        {
            game.Run(Settling);
            capture(state);
        }
    }

    public static void Offer(GameDriver game, Action<string> capture)
    {
        LeaveWinScreen(game);
        game.Run(2 * Settling);
        capture("shown");
    }

    public static void RateUs(GameDriver game, Action<string> capture)
    {
        LeaveWinScreen(game);
        game.Run(Settling);
        capture("asking");
        game.Press("Star4");
        game.Run(Settling);
        capture("chosen");
        game.Press("Rate");
        game.Run(Settling);
        capture("store");
    }

    public static void Settings(GameDriver game, Action<string> capture)
    {
        game.Press("Settings");
        game.Run(Settling);
        game.Press("BloodSwitch");
        capture("switches");
        game.Press("Consent");
        game.Run(Settling);
        capture("consent");
    }

    static void LeaveWinScreen(GameDriver game)
    {
        game.Press("Play");
        // Winning directly skips the fight; TakeCoins then leads on to the pop-up that the caller
        // waits for.
        GameManager.Instance.Win();
        game.Press("TakeCoins");
    }
}
