using Tautline.Content.Ads;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Services;

namespace Tautline.Playtest;

/// <summary>Each format of sample ad, on each screen that shows it.</summary>
static class AdShots
{
    /// <summary>Past the first level with interstitials, and the one before the first with the collapsible banner.</summary>
    const int Level = 11;

    /// <summary>Long enough for every ad to load and for any screen to finish its entrance.</summary>
    const float Settling = 6;

    const float Entrance = 0.5f;

    public static GameOptions Options { get; } = GameOptions.AtLevel(Level, ScreenShots.Stage) with
    {
        Services = (_, _) => Reply.Success,
    };

    public static void LevelLoop(GameDriver game, Action<string> shoot)
    {
        game.RunUntil(() => game.IsAdUp);
        ShootAndClose("app-open", Entrance);
        game.Run(Settling);
        shoot("banner-at-home");

        game.StartLevel();
        game.Run(1);
        shoot("banner-in-play");
        GameManager.Instance.Win();
        game.Run(Settling);
        shoot("mrec-on-win");

        game.Press("TakeCoins");
        ShootAndClose("interstitial", Entrance);
        game.Run(1);
        shoot("native-page-counting");
        ShootAndClose("native-page", 2);
        game.RunUntil(() => game.CanPress(AdParts.FoldButton));
        game.Run(Entrance);
        shoot("collapsible");

        game.StartLevel();
        GameManager.Instance.Lose();
        game.Run(Settling);
        shoot("mrec-on-lose");
        game.Press(AdParts.ActionButton);
        game.Run(Entrance);
        shoot("clicked");
        game.Run(Settling);

        game.Shared.event_RewardedAdsShow.Raise(AdPlacement.Revive);
        game.Run(1.2f);
        shoot("rewarded-counting");
        ShootAndClose("rewarded", 2);

        game.Services.Mediation.ConsentForm.ShowForExistingUser();
        ShootAndClose("consent", Entrance);
        game.Services.StoreReview.LaunchReviewFlow(new());
        ShootAndClose("review", Entrance);

        void ShootAndClose(string state, float after)
        {
            game.Run(after);
            shoot(state);
            game.CloseAd();
        }
    }
}
