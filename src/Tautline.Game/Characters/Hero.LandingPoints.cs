using Tautline.Game.Utils;

namespace Tautline.Game.Characters;

// Where a shot takes hold, and where that puts the hero. The hero's position is the point between its feet.
public sealed partial class Hero
{
    /// <summary>How far beside the grapple point a second surface is looked for, and how far the hero then gives way.</summary>
    const float CornerMargin = 0.25f;

    const float WallGap = 0.22f;
    const float CeilGap = 0.6f;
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

    /// <summary>On the grapple point, or a step short of it when a corner lies just beyond.</summary>
    Vector3 GetLandingPointInGround(Vector3 grapplePoint)
    {
        var onward = Vector3.UnitX * (MathF.Sign(grapplePoint.X - Position.X) * CornerMargin);
        var isCorner = CountWallsAt(grapplePoint + onward) >= 2;
        var hasRoomToGiveWay = CountWallsAt(grapplePoint - onward) > 0;
        return (isCorner && hasRoomToGiveWay ? grapplePoint - onward : grapplePoint).WithZ(0);
    }

    Vector3 GetLandingPointInCeil(Vector3 grapplePoint) => GetLandingPointInGround(grapplePoint) - Vector3.UnitY * CeilGap;

    /// <summary>Off the face and a step below the grapple point, or level with it when a corner is in the way.</summary>
    Vector3 GetLandingPointInWall(Vector3 grapplePoint)
    {
        var onward = Vector3.UnitY * (MathF.Sign(grapplePoint.Y - Position.Y) * CornerMargin);
        var isCorner = CountWallsAt(grapplePoint - onward) >= 2;
        var offFace = new Vector3(grapplePoint.X + (_positionType == PositionType.Left ? -WallGap : WallGap), grapplePoint.Y, 0);
        return offFace with { Y = KeepBetweenFloorAndCeil(isCorner ? offFace.Y : offFace.Y - CornerMargin, offFace) };
    }

    /// <summary>Limits a height so that the head stays under the ceiling above an open point and the feet over its floor.</summary>
    static float KeepBetweenFloorAndCeil(float y, Vector3 openPoint)
    {
        if (Util.GetRaycastHit(openPoint, Vector3.UnitY, Layer.Wall) is { } ceil)
        {
            y = MathF.Min(y, ceil.Point.Y - CeilGap);
        }

        if (Util.GetRaycastHit(openPoint, -Vector3.UnitY, Layer.Wall) is { } floor)
        {
            y = MathF.Max(y, floor.Point.Y);
        }

        return y;
    }

    /// <summary>Probes the level in depth: how many walls cover a point of its plane, edges included.</summary>
    static int CountWallsAt(Vector3 point) => Physics.CountHits(point.WithZ(ProbeStartZ), Vector3.UnitZ, Walls, ProbeLength);
}
