namespace Tautline.Content.Worlds;

/// <summary>The look that a run of levels shares, as a file in <c>assets/worlds</c> gives it.</summary>
public sealed class World
{
    public required string Name { get; init; }
    public required int FirstLevel { get; init; }
    public required int LastLevel { get; init; }

    /// <summary>The line of its file that gives its levels.</summary>
    public required long LevelsLine { get; init; }
    public required Color TransitionBackground { get; init; }
    public required Color TransitionItems { get; init; }

    /// <summary>One for each of its levels.</summary>
    public required Look[] Looks { get; init; }

    /// <summary>From far to near.</summary>
    public required SkyLayer[] Layers { get; init; }

    public required Flock Flock { get; init; }
    public required BlockStyle Blocks { get; init; }

    /// <summary>The strip on top of a back wall that ends under the open sky.</summary>
    public required Drawing Parapet { get; init; }

    /// <summary>The strip on which the building stands.</summary>
    public required Drawing Foundation { get; init; }

    public required IReadOnlyDictionary<string, PropKind> Props { get; init; }

    public Look LookOf(int level) => Looks[level - FirstLevel];
}
