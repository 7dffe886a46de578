namespace Tautline.Engine;

/// <summary>
/// Tilts a flying figure from the heading that its clip was drawn for to the way that it really goes,
/// so that one kick or dive serves every slope.
/// </summary>
public sealed class TravelLean : Component, IPoseAdjuster
{
    const float LargestLean = 55;

    /// <summary>How quickly the lean follows, for each second.</summary>
    const float FollowRate = 22;

    Vector3 _lastPosition;
    float _lean;

    public required Animator Animator { get; init; }

    /// <summary>The topmost bone, which the animator poses anew in every frame.</summary>
    public required Transform Root { get; init; }

    /// <summary>The point that stays where the clip puts it.</summary>
    public required Transform Pivot { get; init; }

    public void AdjustPose()
    {
        var travel = (Transform.Position - _lastPosition).XY();
        _lastPosition = Transform.Position;
        var heading = Animator.Clip?.Heading;

        // A cut to a clip without a heading is a landing, which must stand square at once.
        if (!Animator.IsActiveAndEnabled || (heading is null && !Animator.IsFading))
        {
            _lean = 0;
            return;
        }

        var wanted = heading is { } degrees && travel.NormalizedOrZero() != Vector2.Zero ? LeanToward(travel, degrees) : 0;
        _lean = float.Lerp(_lean, wanted, 1 - MathF.Exp(-FollowRate * Time.DeltaTime));
        var pivot = Pivot.Position;
        Root.Rotation = Rotations.AboutAxis(Vector3.UnitZ, _lean) * Root.Rotation;
        Root.Position += pivot - Pivot.Position;
    }

    float LeanToward(Vector2 travel, float heading)
    {
        var drawnFor = Transform.Forward.X >= 0 ? heading : 180 - heading;
        var lean = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(travel.Y, travel.X)) - drawnFor, 360);
        return Math.Clamp(lean, -LargestLean, LargestLean);
    }
}
