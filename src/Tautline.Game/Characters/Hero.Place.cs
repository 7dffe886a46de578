namespace Tautline.Game.Characters;

// Where the hero is, where it is going, and which way it faces.
public sealed partial class Hero
{
    /// <summary>A point this close to a face's plane lies on it.</summary>
    const float FaceTolerance = 0.001f;

    static readonly Quaternion FacingLeft = Rotations.FromEuler(0, -90, 0);
    static readonly Quaternion FacingRight = Rotations.FromEuler(0, 90, 0);

    Collider? _landingCollider;
    Vector3 _landingPosition;

    Collider? _targetLandingCollider;
    PositionType _positionType;
    PlaceType _targetPlaceType;

    /// <summary>The hero faces -x.</summary>
    bool _flip;

    bool IsTargetOwnSurface => _targetLandingCollider == _landingCollider;

    /// <summary>Whether the hero's last landing was on this surface and its last shot was at a top face.</summary>
    public bool IsSameLandingCollider(Collider collider) => collider == _landingCollider && _positionType == PositionType.Above;

    Collider? GetFirstLandingPlaceCollider() => GetRaycastHitWall(-Vector3.UnitY)?.Collider;

    /// <summary>Makes the face that a ray hit the one to land on.</summary>
    void SetTarget(RaycastHit hit)
    {
        _targetLandingCollider = hit.Collider;
        _positionType = GetPositionType(hit);
        _targetPlaceType = GetPlaceTypeByPositionType(_positionType);
    }

    void UpdatePlaceAttributes()
    {
        placeType = _targetPlaceType;
        TakeGrip(_targetLandingCollider);
    }

    /// <summary>The very edge of a top face or an underside counts as the side, unless another wall covers that side.</summary>
    static PositionType GetPositionType(RaycastHit hit)
    {
        var (point, bounds) = (hit.Point, hit.Collider.Bounds);
        if (point.X <= bounds.Min.X + FaceTolerance && IsSideOpen(hit, -Vector3.UnitX))
        {
            return PositionType.Left;
        }

        if (point.X >= bounds.Max.X - FaceTolerance && IsSideOpen(hit, Vector3.UnitX))
        {
            return PositionType.Right;
        }

        return point.Y > bounds.Min.Y + FaceTolerance ? PositionType.Above : PositionType.Bottom;
    }

    static bool IsSideOpen(RaycastHit hit, Vector3 side)
    {
        var cameFromThere = Vector3.Dot(hit.Normal, side) > FaceTolerance;
        return cameFromThere || CountWallsAt(hit.Point + side * FaceClearance) == 0;
    }

    static PlaceType GetPlaceTypeByPositionType(PositionType positionType) => positionType switch
    {
        PositionType.Left or PositionType.Right => PlaceType.Wall,
        PositionType.Bottom => PlaceType.Ceil,
        PositionType.Above => PlaceType.Ground,
        _ => throw new ArgumentOutOfRangeException(nameof(_positionType), positionType, null),
    };

    void TurnTo(Vector3 point) => Flip(point.X <= Position.X);

    void Flip(bool value)
    {
        _flip = value;
        Transform.Rotation = value ? FacingLeft : FacingRight;
    }

    float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    float SidewaysDistanceTo(Vector3 point) => MathF.Abs(point.X - Position.X);
}
