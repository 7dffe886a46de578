namespace Tautline.Engine;

// A ragdoll may turn solid with limbs deep in a wall, as a thrown one does. The solver would push those out on the far side,
// so the whole figure is first moved clear, to the side that its hips are on.
sealed partial class LooseBodySolver
{
    const float Clearance = 0.01f;

    void FreeFromScenery()
    {
        foreach (var part in _bodies.Values)
        {
            if (!part.HasTurnedSolid)
            {
                continue;
            }

            var root = RootOf(part);
            foreach (var obstacle in _obstacles.Values)
            {
                if (!Meets(part, obstacle))
                {
                    continue;
                }

                Shift(root, WayOut(obstacle.Volume, root));
                Shift(root, WayBack(obstacle.Volume, root.Placement.Position, part.Placement.Position));
                Shift(root, WayOut(obstacle.Volume, part));
            }
        }
    }

    /// <summary>Clears the part's thickness too. Within a short step of slow motion the solver would catapult it out.</summary>
    static Vector3 WayOut(in Volume scenery, LooseBody part)
    {
        var wanted = Math.Max(Clearance, part.Owner.Collider.Volume.Shape.Radius);
        var distance = scenery.DistanceTo(part.Placement.Position, out var outward);
        return distance < wanted ? outward * (wanted - distance) : Vector3.Zero;
    }

    /// <summary>What brings a limb back through the face that lies between it and the hips, if one does.</summary>
    static Vector3 WayBack(in Volume scenery, Vector3 hips, Vector3 limb)
    {
        var (direction, length) = ((limb - hips).NormalizedOrZero(), Vector3.Distance(hips, limb));
        if (hips.IsAt(limb) || !scenery.Raycast(hips, direction, out var distance, out var normal) || distance > length)
        {
            return Vector3.Zero;
        }

        return normal * (Clearance - Vector3.Dot(direction, normal) * (length - distance));
    }

    /// <summary>A torn-off limb still counts to its figure here.</summary>
    LooseBody RootOf(LooseBody part)
    {
        return part.Joint is { } joint && _bodies.TryGetValue(joint.ConnectedBody, out var parent) ? RootOf(parent) : part;
    }

    void Shift(LooseBody root, Vector3 offset)
    {
        if (offset == Vector3.Zero)
        {
            return;
        }

        foreach (var part in _bodies.Values)
        {
            if (!part.IsAnchor && RootOf(part) == root)
            {
                part.Placement = part.Placement with { Position = part.Placement.Position + offset };
            }
        }
    }
}
