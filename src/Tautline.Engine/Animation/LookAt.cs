namespace Tautline.Engine;

/// <summary>While enabled, turns an animated head toward a target. The face is the head's +z.</summary>
public sealed class LookAt : Component, IPoseAdjuster
{
    const float LargestYaw = 120;
    const float LargestPitch = 36;

    /// <summary>In real time, because the player aims in slow motion.</summary>
    const float TurnSeconds = 0.12f;

    /// <summary>The gaze passes in front of its target by this much per unit of distance, so the face stays in view.</summary>
    const float CameraBias = 0.85f;

    float _weight;

    public required Transform Head { get; init; }

    public Transform? Target { get; set; }

    public void AdjustPose()
    {
        if (!Target.Exists())
        {
            return;
        }

        _weight = Math.Min(1, _weight + Time.UnscaledDeltaTime / TurnSeconds);
        var gaze = (Target.Position - Head.Position).WithZ(0).NormalizedOrZero().WithZ(-CameraBias);
        var local = Vector3.Transform(gaze, Quaternion.Conjugate(Head.Rotation));
        var yaw = float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
        var pitch = float.RadiansToDegrees(MathF.Atan2(-local.Y, float.Hypot(local.X, local.Z)));
        var turn = new Vector3(Math.Clamp(pitch, -LargestPitch, LargestPitch), Math.Clamp(yaw, -LargestYaw, LargestYaw), 0);
        Head.LocalRotation *= Rotations.FromEuler(turn * Ease.OutQuad(_weight));
    }

    protected override void OnEnable() => _weight = 0;
}
