/*
 * Builds the lose screen, switched off, and gives LosePanel its buttons along with the shared
 * events and the lose count that it works with. The dimmer and the rays come first, so that the
 * buttons and the picture lie over them.
 */
using Tautline.Game;
using Tautline.Game.Panels;

namespace Tautline.Content.Screens;

static class LoseLayout
{
    public static LosePanel Build(GameObject parent, SharedAssets shared)
    {
        var screen = parent.AddHiddenScreen("Lose");
        screen.AddDimmer();
        screen.AddMrecPlace();
        screen.AddAura(Color.Hex(0xFF4D8A, alpha: 0.5f), At.Top(0, 400).Sized(1000));

        var mainButton = screen.AddBox("Main button", At.Top(0, 890));
        // The pop-in sits on the holder, so it serves whichever of the two buttons is up.
        mainButton.Add(new PopIn());
        // Revive and retry share this place, so only one of them can be shown at a time.
        var place = At.Center().Sized(640, 176);
        var revive = mainButton.AddButton("Revive", ButtonStyle.WatchAd, "REVIVE", place);
        var heart = revive.GameObject.AddImage("icons/heart", At.TopRight(30, 20).Sized(116));
        heart.GameObject.Add(new Bob { Period = 0.8f, Swell = 0.1f });

        return screen.Add(new LosePanel
        {
            failImage = screen.AddImage("results/fail", At.Top(0, 410)),
            retryButton = mainButton.AddButton("Retry", ButtonStyle.GoOn with { Icon = "icons/retry" }, "RETRY", place),
            reviveButton = revive,
            noThanksButton = screen.AddTextButton("DeclineRevive", "No thanks", At.Bottom(0, HouseStyle.MrecRoom + 100)),
            var_LoseCount = shared.var_LoseCount,
            event_RewardedAdsShow = shared.event_RewardedAdsShow,
            event_MrecAdsShow = shared.event_MrecAdsShow,
            event_BannerAdsShow = shared.event_BannerAdsShow,
        });
    }
}
