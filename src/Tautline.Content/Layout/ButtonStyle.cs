namespace Tautline.Content;

/// <summary>What a button's colour promises, with the icon that always goes with it.</summary>
public sealed record ButtonStyle(string Art, string? Icon = null)
{
    /// <summary>The face of any button that cannot be pressed now.</summary>
    public const string DisabledArt = "buttons/slate";

    public static ButtonStyle GoOn { get; } = new("buttons/green");

    public static ButtonStyle WatchAd { get; } = new("buttons/amber", "icons/play");

    public static ButtonStyle PayCoins { get; } = new("buttons/violet", "icons/coin");

    public static ButtonStyle Neutral { get; } = new("buttons/blue");
}
