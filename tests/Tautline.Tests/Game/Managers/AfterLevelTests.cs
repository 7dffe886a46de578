/*
 * Plays 24 finished levels in a row and taps the result screens at random, to show that impatient
 * tapping and late ad replies neither skip a level nor get the game stuck. Each round forces a win
 * or a loss, taps buttons until the level is no longer finished, then counts the next-level and
 * retry events raised.
 */
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class AfterLevelTests
{
    const string OneGuard = """
        room: { width: 5.5, height: 7 }
        hero: [-1.5, 0]
        enemies: [{ kind: lookout, at: [1.5, 0] }]
        """;

    /// <summary>The player taps each button twice in a row and at once, whatever it is, until the home screen is back.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.7f)]
    [InlineData(3, 4)]
    public void Double_taps_and_late_ads_lead_on_exactly_once_after_every_result(int seed, float lateness)
    {
        var options = new GameOptions { Save = new GameData { CloseTutorial = true }, LevelYaml = OneGuard, Seed = seed };
        using var game = GameDriver.AtHome(options.WithAds());
        // Answers to service calls come this many seconds late, so further taps can land while a
        // reply is pending.
        game.Services.Switchboard.Script = (_, _) => new Reply(Lateness: lateness);
        var chance = new Random(seed);
        var movesOn = 0;
        game.Shared.event_NextLevel.Listen(GameManager.Instance, _ => movesOn++);
        game.Shared.event_Retry.Listen(GameManager.Instance, _ => movesOn++);

        for (var round = 1; round <= 24; round++)
        {
            var wins = round % 3 == 0;
            Action finish = wins ? GameManager.Instance.Win : GameManager.Instance.Lose;
            finish();
            movesOn = 0;
            game.WaitForScreen(wins ? PanelName.Win : PanelName.Lose);
            for (var taps = 0; game.IsFinished; taps++)
            {
                // Bounds the loop, so that a screen that leads nowhere fails the test.
                Assert.InRange(taps, 0, 1000);
                game.RunUntil(() => game.Buttons.Count > 0 || !game.IsFinished);
                if (game.IsFinished)
                {
                    var spot = chance.Pick(game.Buttons).ScreenRect.Center;
                    game.Tap(spot);
                    game.Tap(spot);
                }
            }

            // A loss left with a loss count of 0 is taken as a revive, which resumes the same
            // level and so raises neither event.
            var wasRevived = !wins && game.Shared.var_LoseCount.Value == 0;
            game.Run(lateness + 1);
            game.CloseAnyAds();
            Assert.Equal(wasRevived ? 0 : 1, movesOn);
            if (game.IsShowing(PanelName.Home))
            {
                game.StartLevel();
            }

            Assert.True(game.IsInPlay);
        }

        // Rounds 3, 6 and so on to 24 are won, so eight wins lead from level 1 to 9.
        Assert.Equal(9, game.Saved!.CurrentLevelId);
    }
}
