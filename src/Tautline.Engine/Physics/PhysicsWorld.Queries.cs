namespace Tautline.Engine;

// Queries read the transforms as they are now. A level has a few dozen enabled colliders, so walking them all costs less than
// keeping a tree in step with every tween.
public sealed partial class PhysicsWorld
{
    /// <summary>The nearest hit. A ray skips a collider that it starts in, and hits one whose face it runs along.</summary>
    public RaycastHit? Raycast(
        Vector3 origin,
        Vector3 direction,
        LayerMask? layers = null,
        float maxDistance = float.PositiveInfinity,
        bool hitTriggers = true)
    {
        var mask = layers ?? Layers.MetByRays;
        RaycastHit? nearest = null;
        foreach (var collider in _colliders)
        {
            if (mask.Overlaps(collider.GameObject.LayerMask)
                && (hitTriggers || !collider.IsTrigger)
                && collider.Raycast(origin, direction) is { } hit
                && hit.Distance <= maxDistance
                && hit.Distance < (nearest?.Distance ?? float.PositiveInfinity))
            {
                nearest = hit;
            }
        }

        return nearest;
    }

    /// <summary>How many colliders the ray crosses.</summary>
    public int CountHits(Vector3 origin, Vector3 direction, LayerMask layers, float maxDistance = float.PositiveInfinity)
    {
        var count = 0;
        foreach (var collider in _colliders)
        {
            if (layers.Overlaps(collider.GameObject.LayerMask) && collider.Raycast(origin, direction)?.Distance <= maxDistance)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Every collider that reaches into the sphere, triggers too, oldest first. The list is the caller's own.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius)
    {
        return _colliders.FindAll(collider => collider.Volume.DistanceTo(center, out _) <= radius);
    }
}
