using Jitter2.Collision;

namespace Tautline.Engine;

/// <summary>A collider's shape as it stands in the world, and the questions that can be asked of it.</summary>
readonly record struct Volume(RoundedBox Shape, Pose Pose)
{
    /// <summary>A ray this close to a face runs along it, and one that starts this close to it starts outside.</summary>
    const float Skin = 1e-4f;

    const float ParallelSlope = 1e-6f;
    const int MostSweepSteps = 24;

    public Vector3 Center => Pose.Position;

    public Bounds MeasureBounds()
    {
        var core = new Bounds(-Shape.HalfSize, Shape.HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Pose.Rotation));
        return new Bounds(Center + core.Min, Center + core.Max).Grown(Shape.Radius);
    }

    public Volume MovedBy(Vector3 offset) => this with { Pose = Pose with { Position = Center + offset } };

    /// <summary>How far the point is from the surface, negative inside, and the way out at the nearest place.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var local = Pose.ToLocal(point);
        var beyondFaces = Vector3.Abs(local) - Shape.HalfSize;
        var away = Vector3.Max(beyondFaces, Vector3.Zero);
        var distance = away.Length();
        if (distance > 0)
        {
            away /= distance;
        }
        else
        {
            var axis = beyondFaces.X > beyondFaces.Y ? 0 : 1;
            axis = beyondFaces.Z > beyondFaces[axis] ? 2 : axis;
            (distance, away[axis]) = (beyondFaces[axis], 1);
        }

        outward = Vector3.Transform(Vector3.CopySign(away, local), Pose.Rotation);
        return distance - Shape.Radius;
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var distance = DistanceTo(point, out var outward);
        return distance > 0 ? point - outward * distance : point;
    }

    /// <summary>Misses when it starts inside. The direction is a unit vector.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Shape.Radius == 0)
        {
            return RaycastBox(origin, direction, out distance, out normal);
        }

        return Sweep(origin, radius: 0, direction, out distance, out normal) && DistanceTo(origin, out _) > -Skin;
    }

    /// <summary>How far a sphere gets before it touches. One that overlaps is stopped at once, unless it leaves.</summary>
    public bool Sweep(Vector3 center, float radius, Vector3 direction, out float distance, out Vector3 normal)
    {
        // A convex shape lies wholly behind the tangent plane at its nearest point, so going as far as that plane is safe.
        (distance, normal) = (0, Vector3.Zero);
        for (var step = 0; step < MostSweepSteps; step++)
        {
            var gap = DistanceTo(center + direction * distance, out normal) - radius;
            var closing = -Vector3.Dot(direction, normal);
            if (closing < ParallelSlope)
            {
                return false;
            }

            if (gap < Skin)
            {
                return true;
            }

            distance += gap / closing;
        }

        return false;
    }

    public bool IsWithin(float gap, in Volume other)
    {
        var grown = Shape with { Radius = Shape.Radius + gap };
        return NarrowPhase.Overlap(grown, other.Shape, Pose.Rotation, other.Pose.Rotation, Center, other.Center);
    }

    /// <summary>A point between two volumes that touch or overlap.</summary>
    public Vector3 MeetingPoint(in Volume other)
    {
        // Going back and forth between the two settles on their nearest points and, unlike a penetration search, cannot fail.
        var smaller = Shape.Extents.LengthSquared() < other.Shape.Extents.LengthSquared() ? this : other;
        var larger = smaller == this ? other : this;
        var onSmaller = smaller.ClosestPoint(larger.ClosestPoint(smaller.Center));
        return smaller.ClosestPoint(larger.ClosestPoint(onSmaller));
    }

    bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var start = Pose.ToLocal(origin);
        var heading = Vector3.Transform(direction, Quaternion.Conjugate(Pose.Rotation));
        var (entry, exit, entryAxis) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        (distance, normal) = (0, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(heading[axis]) < ParallelSlope)
            {
                if (Math.Abs(start[axis]) > Shape.HalfSize[axis] + Skin)
                {
                    return false;
                }

                continue;
            }

            var farFace = MathF.CopySign(Shape.HalfSize[axis], heading[axis]);
            var near = (-farFace - start[axis]) / heading[axis];
            exit = Math.Min(exit, (farFace - start[axis]) / heading[axis]);
            if (near > entry)
            {
                (entry, entryAxis) = (near, axis);
            }
        }

        if (entry < -Skin || entry > exit + Skin)
        {
            return false;
        }

        normal[entryAxis] = -Math.Sign(heading[entryAxis]);
        (distance, normal) = (Math.Max(entry, 0), Vector3.Transform(normal, Pose.Rotation));
        return true;
    }
}
