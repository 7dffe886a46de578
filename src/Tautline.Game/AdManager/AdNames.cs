namespace Tautline.Game;

/// <summary>The names under which more than one manager reports to analytics.</summary>
static class AdNames
{
    public const string SecondNetwork = "AdMob";
    public const string InterstitialRevenue = "INTER";
    public const string NativeRevenue = "NATIVE";
}
