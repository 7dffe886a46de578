using Tautline.Game.Blocks;
using Tautline.Game.Utils;

namespace Tautline.Game.Characters;

// Where a shot takes hold, and where that puts the hero. The hero's position is the point between its feet.
public sealed partial class Hero
{
    /// <summary>How far beside the grapple point a second surface is looked for, and how far the hero then gives way.</summary>
    const float CornerMargin = 0.25f;

    const float WallGap = 0.22f;
    const float CeilGap = 0.6f;

    /// <summary>Any nearer to a ceiling, a hero on a wall would have its head hidden in it.</summary>
    const float WallHeadroom = 0.85f;

    const float FarthestBank = 4;
    const float BankSearchStep = 0.3f;
    const float SafeLandingRadius = 0.3f;

    const float ProbeStartZ = -5;
    const float ProbeLength = 100;

    /// <summary>Far enough off a face for a probe to miss it.</summary>
    const float FaceClearance = 0.01f;

    static readonly LayerMask Walls = LayerMask.Of(Layer.Wall);

    /// <summary>
    /// The first wall face along a direction from the chest. A ray passes through a wall that it starts in, so it can
    /// meet a face that is buried in that wall; such a face is no place to land.
    /// </summary>
    RaycastHit? GetRaycastHitWall(Vector3 direction)
    {
        var hit = Util.GetRaycastHit(chest.Position, direction, Layer.Wall);
        var startsInWall = CountWallsAt(chest.Position) > 0;
        return startsInWall && hit is { } face && CountWallsAt(face.Point + face.Normal * FaceClearance) > 0 ? null : hit;
    }

    Vector3 GetLandingPoint(Vector3 grapplePoint) => _targetPlaceType switch
    {
        PlaceType.Wall => GetLandingPointInWall(grapplePoint),
        PlaceType.Ceil => GetLandingPointInCeil(grapplePoint),
        _ => GetLandingPointInGround(grapplePoint),
    };

    /// <summary>Targets the floor under a point and returns the landing point. Over no floor, the hero stays put.</summary>
    Vector3 TargetFloorUnder(Vector3 point)
    {
        _positionType = PositionType.Above;
        _targetPlaceType = PlaceType.Ground;
        var floor = Util.GetRaycastHit(point, -Vector3.UnitY, Layer.Wall);
        _targetLandingCollider = floor?.Collider;
        return floor is { } hit ? GetLandingPointInGround(hit.Point) : Position;
    }

    /// <summary>Over a pit, as under a guard on a plank bridge, the nearest point to either side that is over a bank.</summary>
    internal static Vector3 NearestOverSafeFloor(Vector3 point)
    {
        for (var distance = 0f; distance <= FarthestBank; distance += BankSearchStep)
        {
            foreach (var side in (ReadOnlySpan<Vector3>)[-Vector3.UnitX, Vector3.UnitX])
            {
                var isInReach = distance == 0 || Physics.Raycast(point, side, Walls, distance) is null;
                if (isInReach && IsOverSafeFloor(point + side * distance))
                {
                    return point + side * distance;
                }
            }
        }

        return point;
    }

    internal static bool IsOverSafeFloor(Vector3 point)
    {
        return Util.GetRaycastHit(point, -Vector3.UnitY, Layer.Wall) is { } floor
            && !Physics.OverlapSphere(floor.Point + Vector3.UnitY * SafeLandingRadius, SafeLandingRadius)
                .Exists(near => near.GameObject.Find<DeadZone>() is not null);
    }

    Vector3 GetLandingPointInGround(Vector3 grapplePoint) => GetFoothold(grapplePoint, outward: Vector3.UnitY);

    Vector3 GetLandingPointInCeil(Vector3 grapplePoint)
    {
        return GetFoothold(grapplePoint, outward: -Vector3.UnitY) - Vector3.UnitY * CeilGap;
    }

    /// <summary>On a top face or an underside: the grapple point, or a step short of it when a corner lies just beyond.</summary>
    Vector3 GetFoothold(Vector3 grapplePoint, Vector3 outward)
    {
        var onward = Vector3.UnitX * (MathF.Sign(grapplePoint.X - Position.X) * CornerMargin);
        var isCorner = CountWallsAt(grapplePoint + onward) >= 2;
        var hasRoomToGiveWay = CountWallsAt(grapplePoint - onward) > 0;
        var foothold = isCorner && hasRoomToGiveWay ? grapplePoint - onward : grapplePoint;

        // The probe misses a wall that a ledge only abuts, and one on the hero's own side.
        var offFace = grapplePoint + outward * FaceClearance;
        foothold = KeepClear(foothold, offFace, Vector3.UnitX, WallGap);
        return KeepClear(foothold, offFace, -Vector3.UnitX, WallGap).WithZ(0);
    }

    /// <summary>Off the face and a step below the grapple point, or level with it when a corner is in the way.</summary>
    Vector3 GetLandingPointInWall(Vector3 grapplePoint)
    {
        var onward = Vector3.UnitY * (MathF.Sign(grapplePoint.Y - Position.Y) * CornerMargin);
        var isCorner = CountWallsAt(grapplePoint - onward) >= 2;
        var offFace = grapplePoint + Vector3.UnitX * (_positionType == PositionType.Left ? -WallGap : WallGap);
        var foothold = isCorner ? offFace : offFace - Vector3.UnitY * CornerMargin;

        // The head stays under a ceiling, and the feet over a floor.
        foothold = KeepClear(foothold, offFace, Vector3.UnitY, WallHeadroom);
        return KeepClear(foothold, offFace, -Vector3.UnitY, gap: 0).WithZ(0);
    }

    /// <summary>Backs a point away, if it must, from the first wall in a direction from an open point beside it.</summary>
    static Vector3 KeepClear(Vector3 point, Vector3 openPoint, Vector3 direction, float gap)
    {
        if (Util.GetRaycastHit(openPoint, direction, Layer.Wall) is not { } wall)
        {
            return point;
        }

        var room = Vector3.Dot(wall.Point - point, direction);
        return room < gap ? point - direction * (gap - room) : point;
    }

    /// <summary>Probes the level in depth: how many walls cover a point of its plane, edges included.</summary>
    static int CountWallsAt(Vector3 point) => Physics.CountHits(point.WithZ(ProbeStartZ), Vector3.UnitZ, Walls, ProbeLength);
}
