namespace Tautline.Game;

public static class Constants
{
    public const int DefaultCoins = 0;
    public const int UnlockRandomSkinCostCommon = 400;
    public const int UnlockRandomSkinCostRare = 600;

    /// <summary>Level numbers up to this one have a template of their own.</summary>
    public const int TotalLevels = 54;

    /// <summary>Later levels draw a template below this number.</summary>
    public const int LevelStartRandomLevels = 54;

    /// <summary>What the win screen pays without an ad.</summary>
    public const int DefaultAdsSpinCoins = 50;

    /// <summary>Seconds without app-open ads around the store review.</summary>
    public const int AppOpenBlockTime = 5;

    public const float HeroBaseSpeed = 8f;
    public const int SpeedBuffCountGetByAds = 2;
    public const int StrengthBuffCountGetByAds = 2;
}
