namespace Tautline.Game.Managers;

public sealed partial class LevelManager
{
    /// <summary>The first level is too plain to come round again.</summary>
    const int FirstRandomLevel = 2;

    bool _loadTemporaryLevel;
    Level? _temporaryLevel;
    Routine? _preloading;

    /// <summary>The template of a level number. Past the hand-made levels it is drawn anew at each call.</summary>
    public static int GetLevelId(int level)
    {
        return level <= Constants.TotalLevels ? level : Chance.Gameplay.Next(FirstRandomLevel, Constants.LevelStartRandomLevels);
    }

    public void SetUp(int level)
    {
        DiscardPreload();
        currentLevel?.GameObject.Destroy();
        StartRoutine(LoadLevel(level));
    }

    /// <summary>Preloads the player's level, hidden, so that the move to it is quick.</summary>
    public void SetUpTemporary()
    {
        DiscardPreload();
        _preloading = StartRoutine(LoadTemporaryLevel());
    }

    /// <summary>
    /// Makes the preload current and so uses it up. False, with nothing changed, when none has completed. A preload that
    /// fails to wake ends the game, as a direct load that fails does.
    /// </summary>
    public bool ConvertTemporaryLevelToCurrentLevel()
    {
        if (!_loadTemporaryLevel || _temporaryLevel is not { } level)
        {
            return false;
        }

        _loadTemporaryLevel = false;
        _temporaryLevel = null;
        currentLevel?.GameObject.Destroy();

        // The preload's live part is copied while the level is still switched off, so it wakes only with the level.
        if (ReasonForFailure(() => WakeUp(level)) is { } reason)
        {
            Runtime.Current.Abort($"LevelManager.LoadTemporaryLevel: Load level fail: {reason}");
        }
        else
        {
            levelLoaded = true;
        }

        return true;
    }

    /// <summary>Takes a step of loading. None when it went well.</summary>
    static string? ReasonForFailure(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    IEnumerable<Wait> LoadLevel(int levelNumber)
    {
        var templateNumber = GetLevelId(levelNumber);
        var_ResourceLevelId.Value = templateNumber;
        levelLoaded = false;
        yield return Wait.NextFrame;

        if (ReasonForFailure(() => SetUpCurrentLevelComponents(PlaceTemplate(templateNumber), templateNumber)) is { } reason)
        {
            Runtime.Current.Abort($"LevelManager.SetUp: Load level fail: {reason}");
            yield break;
        }

        yield return Wait.NextFrame;
        levelLoaded = true;
    }

    IEnumerable<Wait> LoadTemporaryLevel()
    {
        yield return Wait.NextFrame;

        var_ResourceLevelId.Value = GetLevelId(game_CurrentLevelId.Value);
        if (ReasonForFailure(() => _temporaryLevel = PlaceTemplate(var_ResourceLevelId.Value)) is { } reason)
        {
            // The player still collects the win. The direct load that follows is the one that gives up.
            Log.Error($"LevelManager.LoadTemporaryLevel: Load level fail: {reason}");
            yield break;
        }

        _temporaryLevel!.GameObject.SetActive(false);
        yield return Wait.NextFrame;
        _loadTemporaryLevel = true;
    }

    void WakeUp(Level preload)
    {
        SetUpCurrentLevelComponents(preload, game_CurrentLevelId.Value);
        preload.GameObject.SetActive(true);
    }

    Level PlaceTemplate(int templateNumber)
    {
        return GameObject.AddChild($"Level{templateNumber}", loadTemplate($"Levels/Level{templateNumber}")).Get<Level>();
    }

    void DiscardPreload()
    {
        _preloading?.Stop();
        _temporaryLevel?.GameObject.Destroy();
        _temporaryLevel = null;
        _loadTemporaryLevel = false;
    }
}
