using Tautline.Content.Levels;

namespace Tautline.Content.Worlds;

/// <summary>Which sky a level has, and where. Painting it nowhere else spares a software renderer much work.</summary>
sealed class SkyOpenings : Component
{
    const float Far = 1000;

    /// <summary>Reaches under the walls, whose fronts are seen a little to the side of where they are.</summary>
    const float Overlap = 0.15f;

    public static readonly Rect[] Everywhere = [Rect.Around(Vector2.Zero, new Vector2(2 * Far))];

    /// <summary>They do not overlap.</summary>
    public required Rect[] Areas { get; init; }

    public required Look Look { get; init; }

    /// <summary>The windows, the open air, and what lies left of, right of and above the building.</summary>
    public static Rect[] Of(Rect room, BackWall wall)
    {
        var building = room.Grown(LevelFile.ShellThickness - Overlap);
        return
        [
            .. wall.Windows.Select(window => window.Opening),
            .. wall.OpenAir is { } air ? [air] : Array.Empty<Rect>(),
            Rect.Between(new Vector2(-Far), building.Max with { X = building.X }),
            Rect.Between(new Vector2(Far, -Far), building.Max),
            Rect.Between(new Vector2(-Far, building.Max.Y), new Vector2(Far)),
        ];
    }
}
