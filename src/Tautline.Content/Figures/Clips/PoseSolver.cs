/*
 * Builds a key's bone poses in three steps: the written settings, then the pin, then the limbs.
 * The order matters, since the pin moves the root and each limb bends from where its upper bone
 * has ended up. InBetweener uses Pin and Limbs again for the frames between keys.
 */
namespace Tautline.Content.Figures;

/// <summary>Turns written poses into the bone poses of one model.</summary>
sealed class PoseSolver(Model model, bool turnsToCamera)
{
    /// <summary>The camera's shear shows everything from this far to the right, which a turned figure makes up for.</summary>
    const float CameraYaw = 11;

    /// <summary>
    /// In the order of the skeleton's bones. The holds of a solved key have the same order and are
    /// matched by index.
    /// </summary>
    public Limb[] Limbs { get; } =
        [.. model.Skeleton.Bones.Where(bone => Limb.EndsIn(bone, model.Skeleton)).Select(bone => new Limb(model, bone))];

    Skeleton Skeleton => model.Skeleton;

    public SolvedKey Solve(float time, Easing? arrival, WrittenPose pose, Facing facing)
    {
        // With 30 degrees toward the camera and the shear made up for, the yaw is 19 facing right
        // and -41 facing left.
        var yaw = (facing == Facing.Right ? pose.ToCamera : -pose.ToCamera) - (turnsToCamera ? CameraYaw : 0);
        Vector3[] turns = [.. pose.Bones.Select(setting => setting.Turn ?? Vector3.Zero)];
        // Only the root takes the yaw, and the bones below it follow. The array is a new one, so
        // the written pose stays as it was.
        turns[0].Y += yaw;

        BonePose[] bones = [.. Skeleton.Bones.Zip(pose.Bones, (bone, setting) =>
            new BonePose(Skeleton.RestOffset(bone) + setting.Move, Rotations.FromEuler(turns[bone.Index]), setting.Scale))];
        if (pose.Pin is var (point, place))
        {
            Pin(bones, point, place);
        }

        var turned = Rotations.AboutAxis(Vector3.UnitY, yaw);
        var holds = Array.ConvertAll(Limbs, limb => SolveLimb(limb, pose.Bones[limb.End.Index], bones, turned));
        return new SolvedKey(time, arrival, pose, turns, bones, holds);
    }

    /// <summary>
    /// Shifts the root by what the point is short of its place, which carries the whole body along
    /// without turning it. A point at height 1 that belongs at 0 lowers the root by 1.
    /// </summary>
    public void Pin(BonePose[] bones, ModelPoint point, Vector3 place)
    {
        var current = Vector3.Transform(point.Position, Skeleton.Matrices(bone => bones[bone])[point.Bone]);
        bones[0] = bones[0] with { Position = bones[0].Position + place - current };
    }

    /// <summary>Bends the limb to its target, and tells where its end is held when that is a fixed place.</summary>
    (Vector3, Quaternion)? SolveLimb(Limb limb, BoneSetting setting, BonePose[] bones, Quaternion turned)
    {
        if (setting.Target is not { } target)
        {
            return null;
        }

        var axes = target.Kind == TargetKind.Wall ? Quaternion.Identity : turned;
        // Stays null for a reach or a place in the air without a written turn; the end then keeps
        // straight on from the lower bone.
        Quaternion? rotation = (setting.Turn ?? target.FlatTurn) is { } turn ? axes * Rotations.FromEuler(turn) : null;
        // In the air the normal is zero, so the clearance adds nothing.
        var place = Vector3.Transform(target.Position, axes) + target.Normal * limb.Clearance(rotation ?? axes, target.Normal);
        if (target.Kind == TargetKind.Reach)
        {
            // The place was measured from the shoulder or hip, so that bone's position, pin
            // included, is added.
            place += Skeleton.Matrices(bone => bones[bone])[limb.Upper.Index].Translation;
        }

        limb.Solve(bones, place, target.Splay, rotation);
        // A reach moves along with the body and so holds no fixed place. The rotation is read back
        // after solving, since it may have been left to the limb.
        return target.Kind == TargetKind.Reach ? null : (place, limb.RotationOf(limb.End, bones));
    }
}
