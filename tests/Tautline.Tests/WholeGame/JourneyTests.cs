using Tautline.Driving;
using Tautline.Driving.Plays;
using Tautline.Game;

namespace Tautline.Tests;

/// <summary>
/// A new player's way through the real screens and ads. The stored-play tests win each hand-made level on its own, so here
/// those levels are won by putting their enemies down, and only the levels past them are played.
/// </summary>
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
            var isHandMade = level <= Constants.TotalLevels;
            Assert.True(isHandMade ? template == level : IsDrawnTemplate(template), $"Level {level} has template {template}.");

            game.StartLevel();
            if (isHandMade)
            {
                KillEveryEnemy(game);
            }
            else
            {
                Assert.True(Play.Load(template).Wins(game, Hand.Steady), $"Level {level}, template {template}, was not won.");
            }

            game.WaitForScreen(PanelName.Win);
            GoOnToHome(game);
        }

        Assert.Equal((LastLevel + 1, LastLevel * Constants.DefaultAdsSpinCoins), (game.Saved!.CurrentLevelId, game.Saved.Coins));
    }

    /// <summary>Past the hand-made levels, any of them comes round but the first and the last.</summary>
    static bool IsDrawnTemplate(int template) => template > 1 && template < Constants.TotalLevels;

    /// <summary>Their bodies are taken away as well, since a heap of them falling would take most of the run's time.</summary>
    static void KillEveryEnemy(GameDriver game)
    {
        foreach (var enemy in game.Enemies.ToList())
        {
            enemy.SetDead();
            enemy.GameObject.SetActive(false);
        }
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
