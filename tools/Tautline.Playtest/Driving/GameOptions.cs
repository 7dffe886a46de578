using Tautline.Game;

namespace Tautline.Playtest;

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

    /// <summary>A returning player at that level, with the tutorial and the rating behind them.</summary>
    public static GameOptions AtLevel(int level, string? levelYaml = null) => new()
    {
        Save = new GameData { CurrentLevelId = level, CloseTutorial = true, Rated = true },
        LevelYaml = levelYaml,
    };
}
