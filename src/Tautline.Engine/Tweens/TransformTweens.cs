/*
 * Starts tweens that write a transform's position, scale or rotation each frame and end when the
 * transform, their owner, is no longer alive. The starting value is read at the call, not at the
 * first frame. Of two tweens on one property, the later started wins, as the runner advances the
 * oldest first.
 */
namespace Tautline.Engine;

public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float duration)
    {
        return Tween.Value(transform, transform.Position, position, duration, value => transform.Position = value);
    }

    public static Tween MoveLocalTo(this Transform transform, Vector3 position, float duration)
    {
        return Tween.Value(transform, transform.LocalPosition, position, duration, value => transform.LocalPosition = value);
    }

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration)
    {
        return Tween.Value(transform, transform.LocalScale, scale, duration, value => transform.LocalScale = value);
    }

    public static Tween ScaleTo(this Transform transform, float scale, float duration)
    {
        return transform.ScaleTo(new Vector3(scale), duration);
    }

    /// <summary>Turns the shortest way.</summary>
    public static Tween RotateTo(this Transform transform, Quaternion rotation, float duration)
    {
        // Read once, before the callback, as reading it there would start each frame from a
        // rotation already part of the way.
        var from = transform.Rotation;
        return Tween.Progress(transform, duration, progress => transform.Rotation = Quaternion.Slerp(from, rotation, progress));
    }

    /// <summary>Turns the shortest way.</summary>
    public static Tween RotateLocalTo(this Transform transform, Quaternion rotation, float duration)
    {
        var from = transform.LocalRotation;
        return Tween.Progress(
            transform, duration, progress => transform.LocalRotation = Quaternion.Slerp(from, rotation, progress));
    }

    /// <summary>Turns clockwise on the screen, at an even pace and for ever.</summary>
    public static Tween Spin(this Transform transform, float secondsPerTurn)
    {
        // Angles, not a Slerp, because a full turn ends at the rotation it starts from and the
        // shortest way there is no turn. At 2 seconds per turn, half a second gives -90; x and y
        // are set to zero.
        var fullTurn = new Vector3(0, 0, -360);
        return Tween.Value(transform, Vector3.Zero, fullTurn, secondsPerTurn, value => transform.LocalEulerAngles = value)
            .Linear()
            .Looping();
    }
}
