using Tautline.Content.Levels;

namespace Tautline.Content;

/// <summary>What a host gives the game: the desktop program the player's own things, a test or a tool stand-ins.</summary>
public sealed record GameSetup(IPlayerFiles Files, Logger Log, int Seed)
{
    /// <summary>For a host that draws and plays sound: bakes assets on other threads while the loading bar runs.</summary>
    public bool WarmsAssets { get; init; }

    /// <summary>None on a device without a vibration motor.</summary>
    public IHaptics? Haptics { get; init; }

    /// <summary>Opens a web page. Only the desktop program has a browser to give.</summary>
    public Action<Uri> Browse { get; init; } = _ => { };

    public GameSettings Settings { get; init; } = GameSettings.Shipped;

    /// <summary>Gives the level at a resource path.</summary>
    public Func<string, LevelFile> LoadLevel { get; init; } = LevelReader.Load;
}
