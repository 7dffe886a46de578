/*
 * Builds the overlay that covers the game during a change of level, and the LevelTransfer that
 * plays it. The scenery hangs under the backdrop and fades with it, while the title is a child of
 * the overlay and does not. The streaks and sparkles are handed over twice, as objects to blink
 * and as images, and the windows just as an image.
 */
using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

static class TransitionLayout
{
    const float StreakTilt = 28;

    static readonly Place[] Streaks = [At.TopLeft(230, 230), At.TopRight(210, 300), At.Left(30, 200), At.Right(110, -420)];

    static readonly Place[] Sparkles =
    [
        At.TopLeft(140, 470).Sized(110),
        At.Top(90, 130).Sized(70),
        At.Right(110, 120).Sized(120),
        At.Center(-150, -470).Sized(80),
    ];

    public static LevelTransfer Build(GameObject parent)
    {
        var overlay = parent.AddHiddenScreen("Transition");
        // A canvas of its own gives the overlay its sort order and lets it take the input while it
        // is up.
        overlay.Add(new Canvas { SortOrder = SortOrders.Transition, TakesAllInput = true });
        var backdrop = overlay.AddColor("Backdrop", Color.White, At.Fill());
        backdrop.FadesChildren = true;

        backdrop.GameObject.AddAura(Color.White.WithAlpha(0.6f), At.Center(0, 240).Sized(1700));
        backdrop.GameObject.AddImage("transition/skyline", At.Bottom(0, 260));
        var windows = backdrop.GameObject.AddImage("transition/windows", At.Bottom(0, 130));
        var decorations = backdrop.GameObject.AddBox("Decorations", At.Fill());
        // Kept as an array because it is gone through several times, and a bare Select would add
        // the images anew each time.
        Image[] blinking =
        [
            .. Streaks.Select(place => AddStreak(decorations, place)),
            .. Sparkles.Select(place => decorations.AddImage("icons/sparkle", place)),
        ];
        foreach (var decoration in blinking)
        {
            // Starting from 0, a decoration grows out of nothing when it appears.
            decoration.GameObject.Add(new PopIn { StartScale = 0 });
        }

        return overlay.Add(new LevelTransfer
        {
            titleImage = overlay.AddImage("transition/title", At.Center(0, 110).Sized(900)),
            bgImage = backdrop,
            blinkGroupObject = decorations,
            blinkObjects = [.. blinking.Select(image => image.GameObject)],
            itemImages = [windows, .. blinking],
        });
    }

    static Image AddStreak(GameObject parent, Place place)
    {
        var streak = parent.AddImage("transition/streak", place);
        // Degrees about the Z axis; a Place holds no rotation, so it is set afterwards.
        streak.Transform.LocalEulerAngles = new Vector3(0, 0, StreakTilt);
        return streak;
    }
}
