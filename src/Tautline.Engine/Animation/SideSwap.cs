namespace Tautline.Engine;

/// <summary>
/// Keeps a point on the same hand as seen on the screen, for a figure that faces left as its own mirror image:
/// there the left hand does what the clips give to the right.
/// </summary>
public sealed class SideSwap : Component, IAnimated
{
    /// <summary>The object whose forward axis tells the facing.</summary>
    public required Transform Figure { get; init; }

    public required Transform BoneFacingRight { get; init; }

    public required Transform BoneFacingLeft { get; init; }

    public void Animate()
    {
        var bone = Figure.Forward.X >= 0 ? BoneFacingRight : BoneFacingLeft;
        if (Transform.Parent != bone)
        {
            var position = Transform.LocalPosition * new Vector3(-1, 1, 1);
            var rotation = Transform.LocalRotation;
            Transform.SetParent(bone);
            Transform.SetLocalPose(position, rotation with { Y = -rotation.Y, Z = -rotation.Z }, Vector3.One);
        }
    }
}
