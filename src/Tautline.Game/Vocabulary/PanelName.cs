/*
 * Holds the screen names as compile-time constants, so a misspelt member fails to compile, but
 * assemblies using a changed value must be rebuilt.
 */
namespace Tautline.Game;

/// <summary>The only way in which screens are addressed.</summary>
public static class PanelName
{
    public const string Home = "Home";
    public const string InGame = "InGame";
    public const string Setting = "Setting";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Tutorial = "Tutorial";
    public const string Shop = "Shop";
    public const string SkinAlert = "SkinAlert";
    public const string RateUs = "RateUs";
}
