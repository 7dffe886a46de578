/*
 * Runs a level from set-up to result. At start, SetUp builds the saved level behind the loading
 * panel, and Play then opens it. CheckWinOrLose follows each enemy's death, while a hero's death
 * goes straight to Lose. Both results pass through TryFinishLevel, so the first one decides the
 * level, and its screen follows after a delay.
 */
using Tautline.Game.Korva;
using Tautline.Game.Utils;

namespace Tautline.Game.Managers;

/// <summary>The level loop. This file takes a level from its set-up through Play to a win or a loss.</summary>
public sealed partial class GameManager : Component, IPauseListener, IEssentialAtStart
{
    const float JingleVolume = 0.8f;
    const float WinScreenDelay = 2f;
    const float LoseScreenDelay = 0.2f;

    public static GameManager Instance => Runtime.Current.Singletons.Get<GameManager>();

    public required IReadOnlyList<AudioClip> startGameSfx { get; init; }
    public required SharedVariable<int> game_CurrentLevelId { get; init; }
    public required SharedVariable<bool> game_CloseTutorial { get; init; }
    public required SharedVariable<bool> var_RunFromLoading { get; init; }

    /// <summary>Losses since the level was set up or the hero revived. A retry keeps it.</summary>
    public required SharedVariable<int> var_LoseCount { get; init; }

    public required GameEvent event_SaveData { get; init; }
    public required GameEvent<string> event_PanelShow { get; init; }
    public required GameEvent<string> event_PanelHide { get; init; }
    public required StartLevelGameEvent event_StartLevel { get; init; }
    public required FinishLevelGameEvent event_FinishLevel { get; init; }
    public required GameEvent event_LoadingPanelShow { get; init; }
    public required GameEvent event_LoadingPanelHide { get; init; }
    public required GameEvent event_BannerAdsShow { get; init; }
    public required GameEvent event_AppOpenAdsShow { get; init; }

    /// <summary>Play has been pressed. Enemies wait for it.</summary>
    public bool startLevel { get; private set; }

    /// <summary>The level has been won or lost, and nothing changes that.</summary>
    public bool finishLevel { get; private set; }

    public void Play()
    {
        // A repeated press must not restart the played time or report the start twice.
        if (startLevel)
        {
            return;
        }

        // This returns with startLevel still false, so the tutorial's later call gets past the
        // check above.
        if (!game_CloseTutorial.Value)
        {
            // The tutorial calls Play again when it closes.
            event_PanelShow.Raise(PanelName.Tutorial);
            return;
        }

        SoundManager.Instance.PlaySfx(startGameSfx, JingleVolume);
        AimController.Instance.ActiveAim();
        startLevel = true;
        LevelManager.Instance.StartCountPlayedTime();
        event_StartLevel.Raise(new StartLevel(game_CurrentLevelId.Value, LevelManager.Instance.currentEnemies.Count));
    }

    public void CheckWinOrLose()
    {
        Log.Info("CheckWinOrLose");
        var levels = LevelManager.Instance;
        if (!levels.currentLevel.Exists() || !levels.currentHero.Exists())
        {
            return;
        }

        // Relies on currentEnemies still listing the dead. Of 5 enemies, 4 dead leave 1, which
        // arms the slow camera. With 5 dead, the hero's state decides between a win and a loss.
        // With 2 or more left, nothing happens yet.
        var enemiesLeft = levels.currentEnemies.Count - CharacterManager.Instance.deadEnemiesCount;
        if (enemiesLeft == 1)
        {
            CameraManager.Instance.enableSlowCamera = true;
        }
        else if (enemiesLeft == 0 && levels.currentHero.isDead)
        {
            Lose();
        }
        else if (enemiesLeft == 0)
        {
            Win();
        }
    }

    public void Win()
    {
        if (!TryFinishLevel(isWin: true))
        {
            return;
        }

        Log.Info("Win");
        StopAiming();
        // Comes after TryFinishLevel has reported the level and before the save is asked for:
        // winning level 7 reports 7 and saves 8. From here on the id means the next level, also
        // for the pop-ups after the win screen.
        game_CurrentLevelId.Value++;
        event_SaveData.Raise();
        this.ActionDelay(ShowWinScreen, WinScreenDelay).Forget();
    }

    public void Lose()
    {
        if (!TryFinishLevel(isWin: false))
        {
            return;
        }

        // Counted behind the check, so a second report of the same loss does not raise it.
        var_LoseCount.Value++;
        Log.Info("Lose");
        StopAiming();
        this.ActionDelay(ShowLoseScreen, LoseScreenDelay).Forget();
    }

    /// <summary>
    /// Goes further than DoRetry, which clears the same two flags but leaves the loss count alone.
    /// </summary>
    public void ResetFlags()
    {
        startLevel = false;
        finishLevel = false;
        var_LoseCount.Value = 0;
    }

    public void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            event_AppOpenAdsShow.Raise();
        }
    }

    protected override void OnCreate() => Runtime.Current.Singletons.Register(this);

    protected override void OnStart()
    {
        if (var_RunFromLoading.Value)
        {
            // Cleared before the set-up begins, so that one pass through loading starts it once.
            var_RunFromLoading.Value = false;
            SetUp().ForgetOrEnd("Setting up the saved level");
        }
    }

    /// <summary>
    /// The two belong together: a flag left armed would send the next level's first kill to the
    /// slow camera.
    /// </summary>
    static void ResetKillCount()
    {
        CharacterManager.Instance.deadEnemiesCount = 0;
        CameraManager.Instance.enableSlowCamera = false;
    }

    static void StopAiming()
    {
        AimController.Instance.DisableAim();

        // No release will end the slow motion of a hold or a warning now. Not strictly, so that a death's still plays out.
        TimeManager.Instance.DisableSlowMotion(strict: false);
    }

    async Task SetUp()
    {
        event_LoadingPanelShow.Raise();
        // Awaited, so the loading panel stays up until the level, its background and the camera's
        // target are ready.
        await SetUpLevel(loadFromTemporary: false);
        event_LoadingPanelHide.Raise();
        event_BannerAdsShow.Raise();
    }

    async Task SetUpLevel(bool loadFromTemporary)
    {
        ResetKillCount();
        var levels = LevelManager.Instance;
        // The preloaded level is tried only when allowed. If the conversion gives false, the level
        // is built now and the wait below lasts until it is loaded.
        var usedPreload = loadFromTemporary && levels.ConvertTemporaryLevelToCurrentLevel();
        if (!usedPreload)
        {
            levels.SetUp(game_CurrentLevelId.Value);
            await WaitUntil(() => levels.levelLoaded);
        }

        // Has to follow the loading, because the background is chosen by the template last loaded.
        BgManager.Instance.SetBackground();
        if (levels.currentHero is { } hero)
        {
            AimController.Instance.SetHero(hero);
            await CameraManager.Instance.SetTarget(hero.Transform);
        }
    }

    /// <summary>
    /// Gives true to the first caller, and false to later ones until the flag is cleared. The flag
    /// is set before the event goes out, so a listener that calls Win or Lose cannot cause a second
    /// result.
    /// </summary>
    bool TryFinishLevel(bool isWin)
    {
        if (finishLevel)
        {
            return false;
        }

        finishLevel = true;
        // The cast drops the fraction, so a played time of 12.9 is reported as 12.
        event_FinishLevel.Raise(new FinishLevel(game_CurrentLevelId.Value, isWin, (int)LevelManager.Instance.GetPlayedTime()));
        return true;
    }

    void ShowWinScreen()
    {
        SoundManager.Instance.PlaySfx(Sfx.Win, JingleVolume);
        ShowResult(PanelName.Win);
    }

    void ShowLoseScreen()
    {
        // Opened before the panel shows, and taken back by Retry and Revive.
        _allowRevive = true;
        ShowResult(PanelName.Lose);
    }

    void ShowResult(string panelName)
    {
        event_PanelHide.Raise(PanelName.InGame);
        event_PanelShow.Raise(panelName);
    }
}
