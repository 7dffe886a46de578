/*
 * Stores one corner and a size, and derives the opposite corner for its tests. Between and Around
 * never yield a negative size; the constructor and Grown do not check for one.
 */
namespace Tautline.Engine;

/// <summary>A rectangle from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle between any two opposite corners.</summary>
    public static Rect Between(Vector2 corner, Vector2 opposite)
    {
        // Corners (4, 1) and (1, 3) give X 1, Y 1, width 3 and height 2.
        var min = Vector2.Min(corner, opposite);
        var size = Vector2.Abs(opposite - corner);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// Edges count as inside, so a rectangle of zero size still contains its own corner.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;
}
