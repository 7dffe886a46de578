/*
 * Keeps a bone's transform in parts, blended separately and joined into a matrix.
 */
namespace Tautline.Engine;

/// <summary>Where one bone is, relative to its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Row vectors meet the leftmost factor first: scale, rotation, then translation.
    /// </summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>
    /// Quaternion.Lerp takes the shorter arc and normalizes its result.
    /// </summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float weight) => new(
        Vector3.Lerp(from.Position, to.Position, weight),
        Quaternion.Lerp(from.Rotation, to.Rotation, weight),
        Vector3.Lerp(from.Scale, to.Scale, weight));
}
