namespace Tautline.Content.Levels;

/// <summary>A level as its file gives it. The floor's top is at y = 0 and the room is centred on x = 0.</summary>
/// <param name="Number">The template's number, which decides its world.</param>
/// <param name="Room">The inside of the enclosing walls.</param>
/// <param name="Walls">The fixed blocks inside the room.</param>
/// <param name="HeroStart">Where the hero's feet are.</param>
/// <param name="Scenery">Builds all that is only looked at.</param>
/// <param name="LiveParts">The level objects and then the enemies.</param>
public sealed record LevelFile(
    int Number,
    Rect Room,
    IReadOnlyList<Rect> Walls,
    Vector2 HeroStart,
    Recipe Scenery,
    IReadOnlyList<Placer> LiveParts)
{
    public const float ShellThickness = 0.6f;

    /// <summary>The floor, the ceiling and both sides. They overlap at the corners, which is how a landing finds one.</summary>
    public static IReadOnlyList<Rect> ShellOf(Rect room)
    {
        var outer = room.Grown(ShellThickness);
        return
        [
            outer with { Height = ShellThickness },
            outer with { Y = room.Max.Y, Height = ShellThickness },
            outer with { Width = ShellThickness },
            outer with { X = room.Max.X, Width = ShellThickness },
        ];
    }
}
