using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Korva.Ads;

namespace Tautline.Tests;

/// <summary>The whole game on its home screen, at a level after which no pop-up is due. No ad ever loads.</summary>
public abstract class ScreenTest : GameTest
{
    protected const int Level = 60;

    protected const string Room = """
        room: { width: 5.5, height: 8 }
        hero: [-2, 0]
        enemies:
          - { kind: lookout, at: [1, 0], facing: left }
          - { kind: lookout, at: [2, 0], facing: left }
        """;

    protected ScreenTest(bool closedTutorial = true)
    {
        var save = new GameData { CurrentLevelId = Level, CloseTutorial = closedTutorial, Rated = true };
        Game = GameDriver.AtHome(new GameOptions { Save = save, LevelYaml = Room });
    }

    protected IEnumerable<string> ButtonNames => Game.Buttons.Select(button => button.Name).Order();

    protected static T Find<T>() where T : Component => Runtime.Current.Scenes.Find<T>(includeInactive: true)!;

    protected void AnswerRewardedAd(string placement)
    {
        Game.Shared.e_RewardedAd_ShowSuccess.Raise(new AdResult { placement = placement });
    }

    /// <summary>Checks that no button of the screen lies where an ad of that height, in canvas units, would cover it.</summary>
    protected void AssertButtonsAbove(float adHeight)
    {
        var top = adHeight * Screen.Width / Texture.DesignScreenWidth;
        Assert.DoesNotContain(Game.Buttons, button => button.ScreenRect.Y < top);
    }
}
