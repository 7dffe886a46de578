using Tautline.Game;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

/// <summary>The screens of the level loop, on one canvas. Those added to <see cref="Root"/> later lie over them.</summary>
public sealed record GameScreens(
    GameObject Root, HomePanel Home, HudLayout Hud, TutorialPanel Tutorial, WinPanel Win, LosePanel Lose, LevelTransfer Transfer)
{
    static readonly string[] ArtFolders =
    [
        "ads", "buttons", "frames", "home", "hud", "icons", "results", "streaks", "transition", "tutorial", "cast", "settings",
        "shop",
    ];

    public static GameScreens Build(GameObject parent, SharedAssets shared)
    {
        var root = parent.AddChild("Screens");
        root.Add(new Canvas { SortOrder = SortOrders.Screens });
        return new GameScreens(
            root,
            HomeLayout.Build(root, shared),
            HudLayout.Build(root, shared),
            TutorialLayout.Build(root, shared),
            WinLayout.Build(root, shared),
            LoseLayout.Build(root, shared),
            TransitionLayout.Build(parent));
    }

    /// <summary>Bakes the screens' pictures and letters. Meant for a worker thread.</summary>
    public static void Warm(int screenWidth)
    {
        Lettering.Warm(screenWidth);
        Art.Warm(screenWidth, ArtFolders);
    }
}
