/*
 * Covers the lose screen's two forms, retry and then revive, and ad answers that arrive at the
 * wrong moment. Lose plays a level into defeat and returns once the panel is up, so a test can
 * press its buttons straight away. The ad results are delivered by the tests themselves, which
 * lets them place an answer before the panel, after a refusal or during a new level.
 */
using Tautline.Content;
using Tautline.Game;
using Tautline.Game.Korva.Ads;
using Tautline.Game.Managers;
using Tautline.Game.Panels;

namespace Tautline.Tests;

public sealed class LosePanelTests : ScreenTest
{
    [Fact]
    public void The_first_loss_offers_a_retry_and_the_second_a_revive()
    {
        Lose();
        Assert.Equal(["Retry"], ButtonNames);
        Game.Press("Retry");

        Lose();
        // The refusal fades in late: its label is still at alpha 0 after 1.9 s and at full alpha
        // by 2.4 s.
        var refusal = Find<LosePanel>().noThanksButton.GameObject.Get<Label>();
        Game.Run(1.9f);
        Assert.Equal(0, refusal.Alpha);
        Game.Run(0.5f);
        Assert.Equal(1, refusal.Alpha);
        Assert.Equal(["DeclineRevive", "Revive"], ButtonNames);
        AssertButtonsAbove(HouseStyle.MrecRoom);

        Game.Press("Revive");
        Game.Run(1);
        // Pressing Revive alone changes nothing on screen; the panel stays until the rewarded ad
        // is answered.
        Assert.True(Game.IsShowing(PanelName.Lose));
        AnswerRewardedAd(AdPlacement.Revive);
        Game.RunUntil(() => !Game.IsFinished && Game.IsShowing(PanelName.InGame) && !Game.IsShowing(PanelName.Lose));
    }

    [Fact]
    public void An_answer_that_comes_after_the_refusal_revives_nobody()
    {
        Lose();
        Game.Press("Retry");
        Lose();
        Game.Press("Revive");
        Game.Press("DeclineRevive");
        // Taken after the refusal, so finding the same object a second after the late answer means
        // no hero was replaced.
        var hero = Game.Hero;

        AnswerRewardedAd(AdPlacement.Revive);
        Game.Run(1);

        Assert.Same(hero, Game.Hero);
        Assert.Equal(["Play", "Settings", "Shop"], ButtonNames);
    }

    [Fact]
    public void An_answer_that_comes_between_a_loss_and_its_screen_revives_nobody()
    {
        Game.StartLevel();
        // Kills the hero without waiting for the panel, so the answer lands in the gap before any
        // revive was requested.
        Game.Hero.SetDead();

        AnswerRewardedAd(AdPlacement.Revive);
        Game.WaitForScreen(PanelName.Lose);

        Assert.True(Game.IsLost && Game.Hero.isDead);
    }

    [Fact]
    public void A_second_answer_to_the_interstitial_does_not_restart_the_level_in_play()
    {
        Lose();
        Game.Press("Retry");
        Game.StartLevel();

        // Raised directly because the retry has already been carried out and the new level is
        // running; this repeat must leave it in play.
        Game.Shared.e_Interstitial_ShowSuccess.Raise(new AdResult { placement = AdPlacement.Retry });

        Assert.True(Game.IsInPlay);
    }

    /// <summary>
    /// Starts a level itself, so it can be called again after Retry to reach the second loss.
    /// </summary>
    void Lose()
    {
        Game.StartLevel();
        GameManager.Instance.Lose();
        Game.WaitForScreen(PanelName.Lose);
    }
}
