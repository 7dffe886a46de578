namespace Tautline.Game;

/// <summary>The saved record. Members are stored by name, and one that a stored record lacks keeps its value here.</summary>
public sealed class GameData
{
    public const int FirstLevelId = 1;
    public const int FirstSkinId = 1;

    public int Coins { get; set; } = Constants.DefaultCoins;
    public int CurrentLevelId { get; set; } = FirstLevelId;
    public int SkinId { get; set; } = FirstSkinId;
    public List<int>? UnlockSkins { get; set; }
    public bool CloseTutorial { get; set; }
    public bool MusicEnable { get; set; } = true;
    public bool SoundEnable { get; set; } = true;
    public bool VibrateEnable { get; set; } = true;
    public bool BloodEnable { get; set; } = true;
    public bool Rated { get; set; }
    public int SpeedBuffCount { get; set; } = 1;
    public int StrengthBuffCount { get; set; } = 1;
}
