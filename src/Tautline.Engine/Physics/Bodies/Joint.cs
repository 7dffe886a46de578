namespace Tautline.Engine;

/// <summary>
/// Ties the loose body on this object to another at this object's origin. Limits are degrees from the pose that the two had
/// when the joint was created. Destroying the joint tears the part off.
/// </summary>
public sealed class Joint : Component
{
    public required Rigidbody ConnectedBody { get; init; }

    /// <summary>In the object's own space: along the limb, or for a hinge the axis that it bends about.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the axis may tilt in any direction.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far the part may turn about the axis, either way.</summary>
    public float Twist { get; init; } = 20;

    /// <summary>Makes it a knee or an elbow, in place of swing and twist.</summary>
    public (float Least, float Most)? Hinge { get; init; }

    /// <summary>This object's rotation at rest, as seen from the connected one.</summary>
    internal Quaternion RestRotation { get; private set; }

    protected override void OnCreate()
    {
        RestRotation = Quaternion.Conjugate(ConnectedBody.Transform.Rotation) * Transform.Rotation;
    }
}
