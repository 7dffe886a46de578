namespace Tautline.Engine;

/// <summary>The flight of a small, fast sphere, swept so that it passes through nothing.</summary>
static class ProjectileMotion
{
    const int MostBouncesPerStep = 3;

    /// <summary>A surface met within this distance was being touched already.</summary>
    const float RestingGap = 0.004f;

    /// <summary>Slower into a surface than this, it rolls on instead of bouncing.</summary>
    const float SlowestBounce = 0.6f;

    /// <summary>The speed along a surface that is lost for each unit of speed into it.</summary>
    const float Friction = 0.25f;

    /// <summary>It leaves a hand beside the plane of play, and is drawn into it, where the beams and the hero are.</summary>
    const float ReturnPerSecond = 12;

    public static void Step(Rigidbody body, List<Collider> colliders, float seconds)
    {
        var (start, radius) = (body.Collider.Volume.Center, body.Collider.Volume.Shape.Radius);
        var center = start;
        body.Velocity -= Vector3.UnitY * (body.GravityScale * PhysicsWorld.Gravity * seconds);
        body.Velocity = body.Velocity.WithZ(-center.Z * ReturnPerSecond);
        for (var bounce = 0; bounce < MostBouncesPerStep; bounce++)
        {
            var travel = body.Velocity * seconds;
            if (!body.Collider.IsSolid || FirstHit(body, center, radius, travel, colliders) is not { } hit)
            {
                center += travel;
                break;
            }

            center += travel.NormalizedOrZero() * hit.Distance;
            Bounce(body, hit.Normal, radius);

            // It ends the step against what it has just met, where the contact pass finds it.
            if (hit.Distance > RestingGap)
            {
                break;
            }
        }

        var turn = body.AngularVelocity * seconds;
        var spin = Quaternion.CreateFromAxisAngle(turn.NormalizedOrZero(), turn.Length());
        var ball = body.Collider.Volume.Pose;
        body.Pose = body.Pose.Carried(ball, new Pose(center, Quaternion.Normalize(spin * ball.Rotation)));
    }

    static (float Distance, Vector3 Normal)? FirstHit(
        Rigidbody body, Vector3 center, float radius, Vector3 travel, List<Collider> colliders)
    {
        var reach = new Bounds(center, center).Swept(travel).Grown(radius);
        (float Distance, Vector3 Normal)? first = null;
        foreach (var other in colliders)
        {
            var isTarget = other.IsSolid && other.Body?.Kind == BodyKind.Character && !body.Collider.IsDebris;
            if (!(isTarget || other.IsScenery) || other == body.PassesThrough || !other.Bounds.Overlaps(reach))
            {
                continue;
            }

            // It leaves its thrower's hand, and a hero who has dashed into it, unhindered.
            var isInside = isTarget && other.Volume.DistanceTo(center, out _) < radius - RestingGap;
            if (!isInside
                && other.Volume.Sweep(center, radius, travel.NormalizedOrZero(), out var distance, out var normal)
                && distance <= (first?.Distance ?? travel.Length()))
            {
                first = (distance, normal);
            }
        }

        return first;
    }

    static void Bounce(Rigidbody body, Vector3 normal, float radius)
    {
        var impact = -Vector3.Dot(body.Velocity, normal);
        var along = (body.Velocity + normal * impact).MovedToward(Vector3.Zero, impact * Friction);
        body.Velocity = along + normal * (impact > SlowestBounce ? impact * body.Bounciness : 0);
        body.AngularVelocity = Vector3.Cross(normal, along) / Math.Max(radius, RestingGap);
    }
}
