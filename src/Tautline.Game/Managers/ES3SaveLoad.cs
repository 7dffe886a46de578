/*
 * Moves progress and settings between the saved record and the shared variables. At start, Load
 * reads the record or makes a new one, mends it, copies it out and raises event_LoadData. Save
 * goes the other way and fills the same _gameData before it writes. A new saved field needs a line
 * in both methods, or it will not survive a restart.
 */
namespace Tautline.Game.Managers;

/// <summary>Loads the saved record into the shared variables once a run, and writes them back whenever it is asked to.</summary>
public sealed class ES3SaveLoad : SingletonMonoBehaviour<ES3SaveLoad>, IEssentialAtStart
{
    public const string GameDataKey = "gameData";

    /// <summary>Leaves so much room above it that no amount of play makes a stored number wrap around.</summary>
    public const int LargestNumber = 999_999_999;

    GameData _gameData = new();

    public required SaveStore store { get; init; }
    public required GameEvent event_LoadData { get; init; }
    public required SharedVariable<bool> var_IsFirstSession { get; init; }

    /// <summary>Set while the latest progress is not on disk.</summary>
    public required SharedVariable<bool> var_ProgressNotKept { get; init; }
    public required SharedVariable<int> game_Coins { get; init; }
    public required SharedVariable<int> game_CurrentLevelId { get; init; }
    public required SharedVariable<int> game_CurrentSkinId { get; init; }
    public required SharedCollection<int> game_UnlockSkinIds { get; init; }
    public required SharedVariable<bool> game_CloseTutorial { get; init; }
    public required SharedVariable<bool> game_Rated { get; init; }
    public required SharedVariable<bool> setting_MusicEnable { get; init; }
    public required SharedVariable<bool> setting_SoundEnable { get; init; }
    public required SharedVariable<bool> setting_VibrateEnable { get; init; }
    public required SharedVariable<bool> setting_BloodEnable { get; init; }
    public required SharedVariable<int> skill_SpeedBuffCount { get; init; }
    public required SharedVariable<int> skill_StrengthBuffCount { get; init; }

    public void Save()
    {
        _gameData.Coins = game_Coins.Value;
        _gameData.CurrentLevelId = game_CurrentLevelId.Value;
        _gameData.SkinId = game_CurrentSkinId.Value;
        // A copy, so a later unlock reaches the record only with the next save.
        _gameData.UnlockSkins = [.. game_UnlockSkinIds];
        _gameData.CloseTutorial = game_CloseTutorial.Value;
        _gameData.Rated = game_Rated.Value;
        _gameData.MusicEnable = setting_MusicEnable.Value;
        _gameData.SoundEnable = setting_SoundEnable.Value;
        _gameData.VibrateEnable = setting_VibrateEnable.Value;
        _gameData.BloodEnable = setting_BloodEnable.Value;
        _gameData.SpeedBuffCount = skill_SpeedBuffCount.Value;
        _gameData.StrengthBuffCount = skill_StrengthBuffCount.Value;

        if (store.Save(GameDataKey, _gameData))
        {
            Log.Info("Save game data");
        }

        // Read after each attempt and not just after a failed one, so that the flag can also go
        // back to false.
        var_ProgressNotKept.Value = store.NotKept is not null;
    }

    protected override void OnStart() => Load();

    /// <summary>
    /// Holds the number between least and LargestNumber, and logs when that changed it: coins of -5
    /// read as 0, and 2,000,000,000 as 999,999,999. Math.Clamp throws if least is above
    /// LargestNumber.
    /// </summary>
    static int InRange(int stored, int least, string field)
    {
        var value = Math.Clamp(stored, least, LargestNumber);
        if (value != stored)
        {
            Log.Warning($"The saved {field} is {stored} and reads as {value}.");
        }

        return value;
    }

    /// <summary>Mends what no play can have led to, and keeps the rest of the record.</summary>
    static void Mend(GameData data)
    {
        data.Coins = InRange(data.Coins, least: 0, nameof(data.Coins));
        data.CurrentLevelId = InRange(data.CurrentLevelId, GameData.FirstLevelId, nameof(data.CurrentLevelId));
        data.SpeedBuffCount = InRange(data.SpeedBuffCount, least: 0, nameof(data.SpeedBuffCount));
        data.StrengthBuffCount = InRange(data.StrengthBuffCount, least: 0, nameof(data.StrengthBuffCount));

        // A stored record may come without the list, and both the checks below and ReplaceWith in
        // Load need one.
        data.UnlockSkins ??= [];
        // Done before the check of SkinId, so that the skin which an unowned id falls back to is
        // itself owned. A missing list ends up holding just FirstSkinId.
        if (!data.UnlockSkins.Contains(GameData.FirstSkinId))
        {
            data.UnlockSkins.Insert(0, GameData.FirstSkinId);
        }

        if (!data.UnlockSkins.Contains(data.SkinId))
        {
            Log.Warning($"The saved {nameof(data.SkinId)} {data.SkinId} is not owned and reads as {GameData.FirstSkinId}.");
            data.SkinId = GameData.FirstSkinId;
        }
    }

    void Load()
    {
        var stored = store.Load<GameData>(GameDataKey);

        // A save that cannot be opened is no first run: it may hold any amount of progress.
        var isFirstRun = stored is null && !store.IsHeldBack;
        if (stored is not null)
        {
            Log.Info("Load gameData");
        }
        else if (isFirstRun)
        {
            Log.Info("Init gameData");
        }
        else
        {
            Log.Error($"{SaveStore.FileName} could not be opened, so this game starts anew and plays on unsaved.");
        }

        // A new record is mended like a stored one, which gives it the first skin. This comes
        // before the write and the copying, so neither sees an unmended value.
        _gameData = stored ?? new GameData();
        Mend(_gameData);
        // Just a true first run is written at once. When a save exists but could not be opened,
        // Load leaves the store as it is.
        if (isFirstRun)
        {
            store.Save(GameDataKey, _gameData);
        }

        var_ProgressNotKept.Value = store.NotKept is not null;

        // Stays false for a save that could not be opened, so that player does not count as new.
        var_IsFirstSession.Value = isFirstRun;
        game_Coins.Value = _gameData.Coins;
        game_CurrentLevelId.Value = _gameData.CurrentLevelId;
        game_CurrentSkinId.Value = _gameData.SkinId;
        game_UnlockSkinIds.ReplaceWith(_gameData.UnlockSkins!);
        game_CloseTutorial.Value = _gameData.CloseTutorial;
        game_Rated.Value = _gameData.Rated;
        setting_MusicEnable.Value = _gameData.MusicEnable;
        setting_SoundEnable.Value = _gameData.SoundEnable;
        setting_VibrateEnable.Value = _gameData.VibrateEnable;
        setting_BloodEnable.Value = _gameData.BloodEnable;
        skill_SpeedBuffCount.Value = _gameData.SpeedBuffCount;
        skill_StrengthBuffCount.Value = _gameData.StrengthBuffCount;
        // Raised last, so that whoever hears it finds the loaded value in each variable.
        event_LoadData.Raise();
    }
}
