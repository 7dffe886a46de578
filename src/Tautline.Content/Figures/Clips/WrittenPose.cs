namespace Tautline.Content.Figures;

/// <summary>A pose as it is written, before its limbs are solved.</summary>
/// <param name="ToCamera">Degrees by which the whole figure turns toward the camera, whichever way it faces.</param>
/// <param name="Pin">A point of the model that the whole body is moved to bring to a place.</param>
sealed record WrittenPose(BoneSetting[] Bones, float ToCamera, (ModelPoint Point, Vector3 Place)? Pin)
{
    public WrittenPose Mirrored(Skeleton skeleton) => new(
        [.. skeleton.Bones.Select(bone => Bones[skeleton.TwinOf(bone).Index].Mirrored())],
        ToCamera,
        Pin is var (point, place) ? (point, Sides.MirrorPoint(place)) : null);
}
