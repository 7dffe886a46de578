using Tautline.Driving.Plays;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Driving;

// The steps of a long session through chosen levels, as the benchmark takes it.
public sealed partial class GameDriver
{
    const float TransitionTime = 1.3f;

    /// <summary>The preload and the transition, as after a win, but to any level.</summary>
    public void ChangeTo(int level)
    {
        Shared.game_CurrentLevelId.Value = level;
        Shared.event_PanelInactive.Raise(PanelName.Win);
        LevelManager.Instance.SetUpTemporary();
        GameManager.Instance.NextLevel();
        Run(TransitionTime);
    }

    /// <summary>Starts the level, loses it at once, and retries by way of whatever ads come, back to the home screen.</summary>
    public void LoseAndRetry()
    {
        StartLevel();
        Hero.SetDead();
        WaitForScreen(PanelName.Lose);
        Press("Retry");
        RunUntil(() => IsAdUp || IsShowing(PanelName.Home));
        CloseAnyAds();
        WaitForScreen(PanelName.Home);
    }

    /// <summary>Starts the level and wins it by its stored play, up to the win screen.</summary>
    public void WinByStoredPlay(int level)
    {
        StartLevel();
        if (!Play.Load(level).Wins(this, Hand.Steady))
        {
            throw new InvalidOperationException($"The stored play of level {level} did not win it.");
        }

        WaitForScreen(PanelName.Win);
    }
}
