namespace Tautline.Content.Blocks;

/// <summary>Flat, coloured shapes for the level objects that change their outline from frame to frame.</summary>
static class FlatShapes
{
    const int DiscSides = 10;

    /// <summary>The point at that depth which the sheared camera shows in the same place as the given one.</summary>
    public static Vector3 AtDepth(this DrawList list, Vector3 point, float depth)
    {
        return list.View.Flatten(point).WithZ(0) + list.View.Deeper(depth);
    }

    public static Vertex Corner(Vector3 position, Color color) => new(position, Vector2.Zero, color);

    public static void AddTriangle(this DrawList list, Vector3 first, Vector3 second, Vector3 third, Color color, Material paint)
    {
        list.World.AddTriangle(paint, Corner(first, color), Corner(second, color), Corner(third, color));
    }

    public static void AddDisc(this DrawList list, Vector3 center, float radius, Color color, Material paint)
    {
        if (!list.View.Sees(center, new Vector3(radius)))
        {
            return;
        }

        var last = center + Vector3.UnitX * radius;
        for (var side = 1; side <= DiscSides; side++)
        {
            var (sine, cosine) = float.SinCosPi(2f * side / DiscSides);
            var next = center + new Vector3(cosine, sine, 0) * radius;
            list.AddTriangle(center, last, next, color, paint);
            last = next;
        }
    }
}
