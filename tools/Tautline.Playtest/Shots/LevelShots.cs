/*
 * Saves two pictures of each matching level: the opening view after a short settling time, then
 * the whole room. The second needs FrameWholeRoom, which changes the running game for good, so the
 * opening view has to be saved first.
 */
using Tautline.Desktop;
using Tautline.Driving;
using Tautline.Game.Managers;
using Tautline.Playtest.Commands;

namespace Tautline.Playtest.Shots;

/// <summary>Each level as the player first sees it, and whole.</summary>
static class LevelShots
{
    const float PixelsPerUnit = 80;
    const float Margin = 1.2f;

    /// <summary>Lets flames and beams get going.</summary>
    const float SettleTime = 0.5f;

    public static void Write(string folder, string? filter)
    {
        foreach (var level in LevelSelection.Matching(filter ?? LevelSelection.All))
        {
            using var game = GameDriver.AtHome(GameOptions.AtLevel(level));
            game.Run(SettleTime);
            Snapshot.Save(Path.Combine(folder, $"{level:00}-start.png"));
            FrameWholeRoom(game);
            Snapshot.Save(Path.Combine(folder, $"{level:00}-whole.png"));
        }
    }

    public static void FrameWholeRoom(GameDriver game)
    {
        var view = LevelManager.Instance.currentLevel!.room.Grown(Margin);
        var camera = Camera.Main!;
        // With the brain left on, the step below could move the camera away from the room's center
        // again.
        CameraManager.Instance.cameraBrain.Enabled = false;
        camera.Transform.Position = view.Center.WithZ(0);
        // The size is half the height in view, and the window takes the room's proportions so that
        // the width fits too.
        camera.OrthographicSize = view.Height / 2;
        Screen.Resize((int)(view.Width * PixelsPerUnit), (int)(view.Height * PixelsPerUnit));
        foreach (var canvas in Runtime.Current.Active<Canvas>())
        {
            canvas.GameObject.SetActive(false);
        }

        game.Step();
    }
}
