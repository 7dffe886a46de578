namespace Tautline.Engine;

/// <summary>Two seeded sources, kept apart so that a new spark never changes a recorded play.</summary>
public sealed class ChanceSources(int seed)
{
    /// <summary>A recorded play replaces it, so as to meet the same luck wherever in a run it is replayed.</summary>
    public Random Gameplay { get; set; } = new(seed);

    public Random Cosmetic { get; } = new(~seed / 2);
}
