/*
 * Replays each stored play with a steady hand and saves pictures from the game's Stepped event,
 * which go on for a moment after the play.
 */
using Tautline.Desktop;
using Tautline.Driving;
using Tautline.Driving.Plays;
using Tautline.Playtest.Commands;

namespace Tautline.Playtest.Shots;

/// <summary>The frames of each stored play, a few a second.</summary>
static class PlayShots
{
    const int FramesBetweenPictures = 15;
    const float AfterTheWin = 1.5f;

    public static void Write(string folder, string? filter)
    {
        foreach (var level in LevelSelection.Matching(filter ?? LevelSelection.All).Where(Play.IsStored))
        {
            using var game = GameDriver.Playing(level);
            var frame = 0;
            game.Stepped += () =>
            {
                // The count goes up after the test, so steps 1, 16 and 31 are saved as 000, 001
                // and 002.
                if (frame++ % FramesBetweenPictures == 0)
                {
                    Snapshot.Save(Path.Combine(folder, $"{level:00}-{frame / FramesBetweenPictures:000}.png"));
                }
            };
            Play.Load(level).Wins(game, Hand.Steady);
            game.Run(AfterTheWin);
        }
    }
}
