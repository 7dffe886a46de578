using Tautline.Content;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Panels;

namespace Tautline.Tests.Panels;

public sealed class LosePanelTests : ScreenTest
{
    [Fact]
    public void The_first_loss_offers_a_retry_and_the_second_a_revive()
    {
        Lose();
        Assert.Equal(["Retry"], ButtonNames);
        Game.Press("Retry");

        Lose();
        var refusal = Find<LosePanel>().noThanksButton.GameObject.Get<Label>();
        Game.Run(1.9f);
        Assert.Equal(0, refusal.Alpha);
        Game.Run(0.5f);
        Assert.Equal(1, refusal.Alpha);
        Assert.Equal(["DeclineRevive", "Revive"], ButtonNames);
        AssertButtonsAbove(HouseStyle.MrecRoom);

        Game.Press("Revive");
        Game.Run(1);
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
        var hero = Game.Hero;

        AnswerRewardedAd(AdPlacement.Revive);
        Game.Run(1);

        Assert.Same(hero, Game.Hero);
        Assert.Equal(["Play", "Settings", "Shop"], ButtonNames);
    }

    void Lose()
    {
        Game.StartLevel();
        GameManager.Instance.Lose();
        Game.WaitForScreen(PanelName.Lose);
    }
}
