namespace Tautline.Engine;

/// <summary>Standing and falling. It is exact, so an enemy neither sinks, creeps nor tips however long it walks.</summary>
static class UprightMotion
{
    /// <summary>The share of its half width at which a character's heel and toe still find the floor.</summary>
    const float Stance = 0.6f;

    /// <summary>A character this close to its floor is left where it is.</summary>
    const float RestingGap = 1e-4f;

    public static void Step(Rigidbody body, List<Collider> colliders, float seconds)
    {
        var bounds = body.Collider.Bounds;
        var speed = body.Velocity.Y - body.GravityScale * PhysicsWorld.Gravity * seconds;
        var rise = speed * seconds;
        var toFloor = FloorHeight(bounds, bounds.Swept(Vector3.UnitY * rise), colliders) - bounds.Min.Y;
        if (toFloor >= rise)
        {
            (rise, speed) = (Math.Abs(toFloor) < RestingGap ? 0 : toFloor, 0);
        }

        body.Velocity = Vector3.UnitY * speed;
        body.Pose = body.Pose with { Position = body.Pose.Position + Vector3.UnitY * rise };
    }

    /// <summary>The highest scenery under the character's middle, heel or toe.</summary>
    static float FloorHeight(Bounds character, Bounds reach, List<Collider> colliders)
    {
        var height = float.NegativeInfinity;
        var foot = Vector3.UnitX * (character.Size.X / 2 * Stance);
        foreach (var collider in colliders)
        {
            if (!collider.IsScenery || !collider.Bounds.Overlaps(reach))
            {
                continue;
            }

            for (var side = -1; side <= 1; side++)
            {
                if (collider.Raycast(character.Center + foot * side, -Vector3.UnitY) is { } hit)
                {
                    height = Math.Max(height, hit.Point.Y);
                }
            }
        }

        return height;
    }
}
