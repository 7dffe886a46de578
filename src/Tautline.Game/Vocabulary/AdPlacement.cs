namespace Tautline.Game;

/// <summary>Says who asked for an ad. The answer echoes it, and each asker acts on its own alone.</summary>
public static class AdPlacement
{
    public const string NextLevel = "next_level";
    public const string Retry = "retry";
    public const string ShopBack = "shop_back";
    public const string Revive = "revive";
    public const string BuffSpeed = "buff_speed";
    public const string BuffStrength = "buff_strength";
    public const string EarnCoins = "earn_coins";
    public const string UnlockSkinRandom = "unlock_skin_random";
    public const string UnlockSkinPrefix = "unlock_skin";
    public const string SkinAlertPrefix = "skin_alert";

    public static string UnlockSkin(int skinId) => $"{UnlockSkinPrefix}_{skinId}";

    public static string SkinAlert(int skinId) => $"{SkinAlertPrefix}_{skinId}";
}
