/*
 * Widens a path into a strip of triangles by setting two vertices at each point, half a width to
 * either side. Across gives that direction to both the strip and the round ends, so their edges
 * meet. No state is kept, and the caller asks for the ends separately.
 */
namespace Tautline.Engine;

/// <summary>Draws a band along a path, always flat to the screen.</summary>
static class Ribbon
{
    const int CapSegments = 6;

    /// <param name="Along">The texture's horizontal coordinate.</param>
    public readonly record struct Point(Vector3 Position, float Width, Color Color, float Along = 0);

    public static void Draw(DrawList list, Material material, ReadOnlySpan<Point> points)
    {
        Span<Vertex> strip = stackalloc Vertex[2 * points.Length];
        for (var index = 0; index < points.Length; index++)
        {
            var point = points[index];
            var side = point.Width / 2 * Across(list.View, points, index).WithZ(0);
            strip[2 * index] = new Vertex(point.Position - side, new Vector2(point.Along, 0), point.Color);
            strip[2 * index + 1] = new Vertex(point.Position + side, new Vector2(point.Along, 1), point.Color);
        }

        list.World.AddStrip(material, strip);
    }

    /// <summary>
    /// Needs at least one point. Each cap sweeps anticlockwise, so the last one starts from the
    /// opposite side, to bulge forwards and not back over the strip.
    /// </summary>
    public static void DrawRoundEnds(DrawList list, Material material, ReadOnlySpan<Point> points)
    {
        DrawCap(list, material, points[0], Across(list.View, points, 0));
        DrawCap(list, material, points[^1], -Across(list.View, points, points.Length - 1));
    }

    /// <summary>The unit vector to the left of the path as it appears on the screen.</summary>
    static Vector2 Across(in CameraView view, ReadOnlySpan<Point> points, int index)
    {
        // Neighbours on both sides smooth a corner; an end has only one. Where the two coincide on
        // the screen the result is zero, and the band has no width there.
        var before = points[Math.Max(index - 1, 0)].Position;
        var after = points[Math.Min(index + 1, points.Length - 1)].Position;
        var along = (view.Flatten(after) - view.Flatten(before)).NormalizedOrZero();
        return new Vector2(-along.Y, along.X);
    }

    static void DrawCap(DrawList list, Material material, in Point end, Vector2 side)
    {
        // Six turns of 30 degrees make the half circle from one edge to the other.
        var turn = Matrix3x2.CreateRotation(MathF.PI / CapSegments);
        var center = new Vertex(end.Position, Vector2.Zero, end.Color);
        var spoke = end.Width / 2 * side;
        for (var segment = 0; segment < CapSegments; segment++)
        {
            var from = center with { Position = end.Position + spoke.WithZ(0) };
            spoke = Vector2.Transform(spoke, turn);
            list.World.AddTriangle(material, center, from, center with { Position = end.Position + spoke.WithZ(0) });
        }
    }
}
