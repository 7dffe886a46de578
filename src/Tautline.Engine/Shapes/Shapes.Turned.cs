namespace Tautline.Engine;

/// <summary>
/// The rounded pieces that models are made of, each centred on the origin. <c>sides</c> is the number of faces around a piece,
/// and an arc is in degrees, centred on +z. This file holds those that are turned about the y axis.
/// </summary>
public static partial class Shapes
{
    public const int DefaultSides = 10;
    public const float FullCircle = 360;

    /// <summary>A profile that bends by less than this many degrees at a point is shaded smoothly across it.</summary>
    const float CreaseAngle = 50;

    /// <summary>A sphere, or the part of it between two latitudes (-90 is the bottom): a dome, a band, a visor.</summary>
    public static Shape Sphere(
        float radius, int sides = DefaultSides, float fromLatitude = -90, float toLatitude = 90, float arc = FullCircle)
    {
        var profile = new List<ProfilePoint>();
        AddProfileArc(profile, 0, radius, fromLatitude, toLatitude, sides);
        return Revolve(profile, sides, arc);
    }

    /// <summary>Two balls and the cone that wraps them.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = DefaultSides)
    {
        var length = Vector3.Distance(from, to);
        var tangentLatitude = float.RadiansToDegrees(MathF.Asin(Math.Clamp((fromRadius - toRadius) / length, -1, 1)));
        var profile = new List<ProfilePoint>();
        AddProfileArc(profile, 0, fromRadius, -90, tangentLatitude, sides);
        AddProfileArc(profile, length, toRadius, tangentLatitude, 90, sides);
        return Revolve(profile, sides, FullCircle).Transformed(Along(from, to));
    }

    /// <summary>A cylinder or a cone with flat ends, whose rims may be bevelled.</summary>
    public static Shape Cylinder(
        Vector3 from, Vector3 to, float fromRadius, float toRadius, float bevel = 0, int sides = DefaultSides)
    {
        var length = Vector3.Distance(from, to);
        var side = Vector2.Normalize(new Vector2(length, fromRadius - toRadius));
        var fromBevel = Math.Min(bevel, fromRadius);
        var toBevel = Math.Min(bevel, toRadius);
        ProfilePoint[] profile =
        [
            new(Vector2.Zero, -Vector2.UnitY),
            new(new(fromRadius - fromBevel, 0), -Vector2.UnitY),
            new(new(fromRadius, fromBevel), side),
            new(new(toRadius, length - toBevel), side),
            new(new(toRadius - toBevel, length), Vector2.UnitY),
            new(new(0, length), Vector2.UnitY),
        ];
        return Revolve(profile, sides, FullCircle).Transformed(Along(from, to));
    }

    /// <summary>Turns an outline of (radius, height) points, from the bottom outward and up. Sharp bends stay sharp.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> outline, int sides = DefaultSides, float arc = FullCircle)
    {
        var profile = new List<ProfilePoint>();
        for (var point = 0; point < outline.Count; point++)
        {
            var before = Math.Max(point - 1, 0);
            var after = Math.Min(point, outline.Count - 2);
            AddCorner(profile, outline[point], NormalOfEdge(before), NormalOfEdge(after));
        }

        return Revolve(profile, sides, arc);

        Vector2 NormalOfEdge(int edge) => Outward(outline[edge], outline[edge + 1]);
    }

    /// <summary>The normal on the right of an edge, which is the outside of an outline that runs anticlockwise.</summary>
    static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    static void AddCorner(List<ProfilePoint> profile, Vector2 position, Vector2 normalBefore, Vector2 normalAfter)
    {
        if (Vector2.Dot(normalBefore, normalAfter) > MathF.Cos(float.DegreesToRadians(CreaseAngle)))
        {
            profile.Add(new(position, Vector2.Normalize(normalBefore + normalAfter)));
            return;
        }

        profile.Add(new(position, normalBefore));
        profile.Add(new(position, normalAfter));
    }

    static void AddProfileArc(
        List<ProfilePoint> profile, float height, float radius, float fromLatitude, float toLatitude, int sides)
    {
        var steps = StepsFor(toLatitude - fromLatitude, sides);
        for (var step = 0; step <= steps; step++)
        {
            var (sine, cosine) = float.SinCosPi(float.Lerp(fromLatitude, toLatitude, (float)step / steps) / 180);
            profile.Add(new(new(radius * cosine, height + radius * sine), new(cosine, sine)));
        }
    }

    static int StepsFor(float degrees, int sides) => Math.Max(1, (int)MathF.Round(Math.Abs(degrees) / FullCircle * sides));

    static Shape Revolve(IReadOnlyList<ProfilePoint> profile, int sides, float arc)
    {
        var closed = arc >= FullCircle;
        var steps = StepsFor(arc, sides);
        var shape = new Shape();
        shape.AddGrid(profile.Count, closed ? steps : steps + 1, closed, (row, column) =>
        {
            var (sine, cosine) = float.SinCosPi(arc * ((float)column / steps - 0.5f) / 180);
            var (position, normal) = profile[row];
            return (new(position.X * sine, position.Y, position.X * cosine), new(normal.X * sine, normal.Y, normal.X * cosine));
        });
        return shape;
    }

    /// <summary>Takes the origin to <paramref name="from"/> and the y axis toward <paramref name="to"/>.</summary>
    static Matrix4x4 Along(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, to - from)) * Matrix4x4.CreateTranslation(from);

    readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);
}
