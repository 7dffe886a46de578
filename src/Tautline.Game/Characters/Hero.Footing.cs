namespace Tautline.Game.Characters;

// What a resting hero does when the level changes around it: it falls off what goes away, and gives way to a gate.
public sealed partial class Hero
{
    /// <summary>How far a moving block can draw away before the hero loses its grip.</summary>
    const float GripSlack = 0.2f;

    /// <summary>From the feet. It is small enough to be clear of every surface that the hero can rest against.</summary>
    static readonly Rect Torso = new(X: -0.15f, Y: 0.1f, Width: 0.3f, Height: 0.45f);

    static readonly Vector3[] WaysOut = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY];

    /// <summary>The gates that have shut since the hero last rested.</summary>
    readonly Queue<Collider> _shutGates = new();

    float _gripDistance;

    /// <summary>Tells of a gate that has just shut. A hero who rests in it, now or at its landing, is shoved out.</summary>
    public void MakeWayFor(Collider gate) => _shutGates.Enqueue(gate);

    void KeepFooting()
    {
        if (!IsResting)
        {
            return;
        }

        if (_landingCollider is { } surface && (!surface.Enabled || DistanceTo(surface) > _gripDistance + GripSlack))
        {
            Fall();
        }
        else if (_shutGates.TryDequeue(out var gate) && IsCaughtIn(gate))
        {
            SqueezeOutOf(gate);
        }
    }

    void TakeGrip(Collider? surface)
    {
        _landingCollider = surface;
        _landingPosition = Position;
        _gripDistance = surface is null ? 0 : DistanceTo(surface);
    }

    float DistanceTo(Collider surface) => DistanceTo(surface.ClosestPoint(Position));

    void Fall()
    {
        BeginForcedMove(HeroStates.FlyFromAirTo(PlaceType.Ground));
        FlyTo(TargetFloorUnder(chest.Position));
    }

    bool IsCaughtIn(Collider gate)
    {
        var torso = Rect.Around(Position.XY() + Torso.Center, Torso.Size);
        return gate.Enabled && torso.Overlaps(gate.Bounds.XY());
    }

    /// <summary>Tumbles to the nearest face of the gate that has room before it, and lands on that.</summary>
    void SqueezeOutOf(Collider gate)
    {
        var middle = Position + Torso.Center.WithZ(0);
        var faces = WaysOut.Select(way => FindOpenFace(gate, middle, way)).OfType<RaycastHit>().ToList();
        if (faces.Count == 0)
        {
            return;
        }

        var face = faces.MinBy(face => Vector3.Distance(face.Point, middle));
        SetTarget(face);
        BeginForcedMove(HeroStates.RepelByShield);
        FlyTo(GetLandingPoint(face.Point));
    }

    /// <summary>The spot nearest to a point on the face that looks one way, unless another wall covers it.</summary>
    static RaycastHit? FindOpenFace(Collider gate, Vector3 near, Vector3 way)
    {
        var inside = gate.Bounds.Grown(-FaceClearance).ClosestPoint(near);
        var face = gate.Raycast(inside + way * gate.Bounds.Size.Length(), -way);
        return face is { } hit && CountWallsAt(hit.Point + way * WallGap) == 0 ? face : null;
    }

    void BeginForcedMove(string state)
    {
        CancelActions();
        BeginMove();
        placeType = PlaceType.Air;
        ChangeAnimationState(state);
    }
}
