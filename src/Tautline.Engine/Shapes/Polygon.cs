/*
 * Turns an outline into triangles given as indices into its corners. Triangulate needs the
 * direction that Anticlockwise ensures, because both read the sign of Bend, where a left turn is
 * positive.
 */
namespace Tautline.Engine;

/// <summary>Steps on a closed outline that does not cross itself.</summary>
static class Polygon
{
    public static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // The sum is twice the signed area: a unit square run anticlockwise gives 2 and keeps its
        // order.
        var area = outline.Select((corner, index) => Bend(Vector2.Zero, corner, outline[(index + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(List<Vector2> corners)
    {
        var left = Enumerable.Range(0, corners.Count).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            // The fallback is -1 because place 0 is a valid ear.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsEar(TriangleAt(place)), -1);
            if (ear < 0)
            {
                throw new ArgumentException("The outline crosses itself.");
            }

            triangles.Add(TriangleAt(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) TriangleAt(int place) =>
            (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

        bool IsEar((int A, int B, int C) triangle)
        {
            var (a, b, c) = (corners[triangle.A], corners[triangle.B], corners[triangle.C]);
            // Except compares positions, so corners that coincide with the triangle's own cannot
            // block it.
            var others = left.Select(index => corners[index]).Except([a, b, c]);
            // Straight corners pass too, giving triangles without area. A point on the cut from c
            // to a blocks the ear.
            return Bend(a, b, c) >= 0
                && !others.Any(point => Bend(a, b, point) > 0 && Bend(b, c, point) > 0 && Bend(c, a, point) >= 0);
        }
    }

    /// <summary>Positive when the way through the three points bends to the left.</summary>
    static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
