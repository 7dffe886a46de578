using Tautline.Content.Ads;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Services;

namespace Tautline.Playtest.Shots;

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

    public static void LevelLoop(GameDriver game, Action<string> capture)
    {
        game.RunUntil(() => game.IsAdUp);
        CaptureAndClose("app-open", Entrance);
        game.Run(Settling);
        capture("banner-at-home");

        game.StartLevel();
        game.Run(1);
        capture("banner-in-play");
        GameManager.Instance.Win();
        game.Run(Settling);
        capture("mrec-on-win");

        game.Press("TakeCoins");
        CaptureAndClose("interstitial", Entrance);
        game.Run(1);
        capture("native-page-counting");
        CaptureAndClose("native-page", 2);
        game.RunUntil(() => game.CanPress(AdParts.FoldButton));
        game.Run(Entrance);
        capture("collapsible");

        game.StartLevel();
        GameManager.Instance.Lose();
        game.Run(Settling);
        capture("mrec-on-lose");
        game.Press(AdParts.ActionButton);
        game.Run(Entrance);
        capture("clicked");
        game.Run(Settling);

        game.Shared.event_RewardedAdsShow.Raise(AdPlacement.Revive);
        game.Run(1.2f);
        capture("rewarded-counting");
        CaptureAndClose("rewarded", 2);

        game.Services.Mediation.ConsentForm.ShowForExistingUser();
        CaptureAndClose("consent", Entrance);
        game.Services.StoreReview.LaunchReviewFlow(new());
        CaptureAndClose("review", Entrance);

        void CaptureAndClose(string state, float after)
        {
            game.Run(after);
            capture(state);
            game.CloseAd();
        }
    }
}
