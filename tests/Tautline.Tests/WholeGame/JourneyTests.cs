using Tautline.Driving;
using Tautline.Driving.Plays;
using Tautline.Game;

namespace Tautline.Tests;

public sealed class JourneyTests
{
    const int LastLevel = 60;

    /// <summary>What a player in a hurry presses to get on, of whatever is in front of them.</summary>
    static readonly string[] WaysOn = ["TakeCoins", "ClaimFreeSkin", "DeclineSkin", "CloseRateUs"];

    [Fact]
    public void A_new_player_gets_through_every_level_and_beyond_by_way_of_the_real_screens_and_ads()
    {
        using var game = GameDriver.AtHome(new GameOptions().WithAds());
        for (var level = 1; level <= LastLevel; level++)
        {
            var template = game.Shared.var_ResourceLevelId.Value;
            Assert.True(level <= Constants.TotalLevels ? template == level : template is >= 2 and <= 53, $"template {template}");

            game.StartLevel();
            Assert.True(Play.Load(template).Wins(game, Hand.Steady), $"Level {level}, template {template}, was not won.");
            game.WaitForScreen(PanelName.Win);
            GoOnToHome(game);
        }

        Assert.Equal((LastLevel + 1, LastLevel * Constants.DefaultAdsSpinCoins), (game.Saved!.CurrentLevelId, game.Saved.Coins));
    }

    static void GoOnToHome(GameDriver game)
    {
        while (!game.IsShowing(PanelName.Home))
        {
            game.RunUntil(() => game.IsAdUp || game.IsShowing(PanelName.Home) || WaysOn.Any(game.CanPress));
            game.CloseAnyAds();
            if (WaysOn.FirstOrDefault(game.CanPress) is { } button)
            {
                game.Press(button);
            }
        }
    }
}
