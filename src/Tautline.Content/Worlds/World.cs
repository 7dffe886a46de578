namespace Tautline.Content.Worlds;

/// <summary>The look that a run of levels shares, as a file in <c>assets/worlds</c> gives it.</summary>
public sealed class World
{
    public required string Name { get; init; }
    public required int FirstLevel { get; init; }
    public required int LastLevel { get; init; }
    public required Color TransitionBackground { get; init; }
    public required Color TransitionItems { get; init; }

    /// <summary>Evenly spaced from the top of the screen to the bottom.</summary>
    public required Color[] Sky { get; init; }

    /// <summary>From far to near.</summary>
    public required SkyLayer[] Layers { get; init; }

    public required Flock Flock { get; init; }
    public required BlockStyle Blocks { get; init; }

    /// <summary>The tile of the back wall.</summary>
    public required Drawing Wall { get; init; }

    /// <summary>The strip along the foot of each storey of the back wall.</summary>
    public required Drawing Band { get; init; }

    /// <summary>The strip on which the building stands.</summary>
    public required Drawing Foundation { get; init; }

    public required WindowKind[] Windows { get; init; }
    public required IReadOnlyDictionary<string, PropKind> Props { get; init; }
}
