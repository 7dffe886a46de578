namespace Tautline.Engine;

// Pieces with a round section that follows a path.
public static partial class Shapes
{
    public const int DefaultTubeSides = 6;

    /// <summary>A ring that lies flat around the y axis, or an arc of one with rounded ends.</summary>
    public static Shape Torus(
        float radius, float tubeRadius, int sides = DefaultSides, int tubeSides = DefaultTubeSides, float arc = FullCircle)
    {
        if (arc >= FullCircle)
        {
            var profile = new List<ProfilePoint>();
            AddProfileArc(profile, 0, tubeRadius, -180, 180, tubeSides);
            var section = profile.ConvertAll(point => point with { Position = point.Position + new Vector2(radius, 0) });
            return Revolve(section, sides, arc);
        }

        var steps = StepsFor(arc, sides);
        var path = new Vector3[steps + 1];
        for (var step = 0; step <= steps; step++)
        {
            var (sine, cosine) = float.SinCosPi(arc * ((float)step / steps - 0.5f) / 180);
            path[step] = new Vector3(sine, 0, cosine) * radius;
        }

        return Tube(path, [tubeRadius], tubeSides, stepsPerSpan: 1);
    }

    /// <summary>A hose, horn or vine through some points, with rounded ends. The radii are spread evenly along it.</summary>
    public static Shape Tube(
        IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides = DefaultTubeSides, int stepsPerSpan = 3)
    {
        var rings = RingsAlong(path, radii, stepsPerSpan);
        var (first, last) = (rings[0], rings[^1]);
        var capSteps = StepsFor(90, sides);
        for (var step = 1; step <= capSteps; step++)
        {
            var latitude = 90f * step / capSteps;
            rings.Insert(0, first with { Latitude = -latitude });
            rings.Add(last with { Latitude = latitude });
        }

        var shape = new Shape();
        shape.AddGrid(rings.Count, sides, wraps: true, (row, column) =>
        {
            var ring = rings[row];
            var (sine, cosine) = float.SinCosPi(2f * column / sides);
            var (along, across) = float.SinCosPi(ring.Latitude / 180);
            var normal = Vector3.Transform(new Vector3(sine * across, along, cosine * across), ring.Frame);
            return (ring.Center + normal * ring.Radius, normal);
        });
        return shape;
    }

    static List<Ring> RingsAlong(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int stepsPerSpan)
    {
        var steps = (path.Count - 1) * stepsPerSpan;
        var rings = new List<Ring>();

        // The first ring stands on a corner whichever way it heads, so that a level arc is symmetrical.
        var frame = Rotations.Look(CenterAt(1) - CenterAt(0)) * Rotations.FromEuler(90, 0, 0);
        for (var step = 0; step <= steps; step++)
        {
            // Each frame is the last one turned as little as possible, so the tube never twists.
            var tangent = CenterAt(Math.Min(step + 1, steps)) - CenterAt(Math.Max(step - 1, 0));
            frame = Rotations.FromTo(Vector3.Transform(Vector3.UnitY, frame), tangent) * frame;
            var place = (float)step / steps * (radii.Count - 1);
            var radius = float.Lerp(radii[(int)place], radii[Math.Min((int)place + 1, radii.Count - 1)], place % 1);
            rings.Add(new Ring(CenterAt(step), frame, radius, Latitude: 0));
        }

        return rings;

        Vector3 CenterAt(int step)
        {
            var span = step / stepsPerSpan;
            var (from, to) = (Point(span), Point(span + 1));
            var fraction = (float)(step % stepsPerSpan) / stepsPerSpan;
            return Spline.Hermite(from, (to - Point(span - 1)) / 2, to, (Point(span + 2) - from) / 2, fraction);
        }

        Vector3 Point(int index) => path[Math.Clamp(index, 0, path.Count - 1)];
    }

    /// <summary>One section of a tube. Away from latitude 0 it is a section of the ball that closes an end.</summary>
    readonly record struct Ring(Vector3 Center, Quaternion Frame, float Radius, float Latitude);
}
