namespace Tautline.Engine;

/// <summary>Two seeded sources, kept apart so that a new spark never changes a recorded play.</summary>
public sealed class ChanceSources(int seed)
{
    public Random Gameplay { get; } = new(seed);

    public Random Cosmetic { get; } = new(~seed / 2);
}
