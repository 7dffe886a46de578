using Tautline.Content;
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Driving;

/// <summary>How a driven game differs from a new player's first run.</summary>
public sealed record GameOptions
{
    /// <summary>Give two games the same files to play a restart.</summary>
    public MemoryFiles Files { get; init; } = new();

    /// <summary>Stored before the game starts. With none, the files stay as they are.</summary>
    public GameData? Save { get; init; }

    /// <summary>The text of a level file that stands in for every level.</summary>
    public string? LevelYaml { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>As in the real program. Loading then takes real time, so the run is no longer the same every time.</summary>
    public bool WarmsAssets { get; init; }

    /// <summary>How the outside services answer. Unless told otherwise they have no ads, so that none gets in the way.</summary>
    public Func<ServiceCall, string, Reply> Services { get; init; } = Switchboard.NoFill;

    public IHaptics? Haptics { get; init; }

    public GameSettings Settings { get; init; } = GameSettings.Shipped;

    /// <summary>A returning player at that level, with the tutorial and the rating behind them.</summary>
    public static GameOptions AtLevel(int level, string? levelYaml = null) => new()
    {
        Save = new GameData { CurrentLevelId = level, CloseTutorial = true, Rated = true },
        LevelYaml = levelYaml,
    };

    /// <summary>Every ad loads but the app-open one, which would stand before the home screen.</summary>
    public GameOptions WithAds() => this with { Services = (call, _) => new Reply(Fails: call == ServiceCall.LoadAppOpen) };
}
