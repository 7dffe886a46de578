namespace Tautline.Content.Figures;

/// <summary>An arm or a leg: two bones that bend at a hinge to bring a third to a place.</summary>
sealed class Limb
{
    /// <summary>Keeps the limb from folding flat or locking straight, where its hinge would have no direction.</summary>
    const float Slack = 1e-4f;

    readonly Skeleton _skeleton;
    readonly Vector3 _upperOffset;
    readonly Vector3 _lowerOffset;
    readonly Vector3 _restDirection;
    readonly Vector3 _bend;
    readonly Vector3[] _endVertices;

    public Limb(Model model, Bone end)
    {
        _skeleton = model.Skeleton;
        End = end;
        Lower = _skeleton.Bones[end.Parent];
        Upper = _skeleton.Bones[Lower.Parent];
        _upperOffset = _skeleton.RestOffset(Lower);
        _lowerOffset = _skeleton.RestOffset(end);
        _restDirection = Vector3.Normalize(_upperOffset + _lowerOffset);
        _bend = Vector3.Normalize(Vector3.Cross(Vector3.Cross(_restDirection, end.Bend!.Value), _restDirection));
        _endVertices = [.. model.Mesh.Positions.Where((_, vertex) => model.Mesh.BoneIndices[vertex] == end.Index)];
    }

    public Bone Upper { get; }

    public Bone Lower { get; }

    public Bone End { get; }

    public static bool EndsIn(Bone bone, Skeleton skeleton) =>
        bone is { Bend: not null, Parent: > 0 } && skeleton.Bones[bone.Parent].Parent > 0;

    /// <summary>How far from a surface the end bone has to be for its shapes just to touch it.</summary>
    public float Clearance(Quaternion endRotation, Vector3 normal)
    {
        var localNormal = Vector3.Transform(normal, Quaternion.Conjugate(endRotation));
        return _endVertices.Select(vertex => Vector3.Dot(End.RestPosition - vertex, localNormal)).DefaultIfEmpty().Max();
    }

    /// <summary>Bends the limb toward a place in the figure's space. A place out of reach is pointed at.</summary>
    public void Solve(BonePose[] pose, Vector3 place, float splay, Quaternion? endRotation)
    {
        Matrix4x4.Invert(_skeleton.Matrices(bone => pose[bone])[Upper.Parent], out var toParent);
        var toTarget = Vector3.Transform(place, toParent) - pose[Upper.Index].Position;
        var direction = toTarget.IsAt(Vector3.Zero) ? _restDirection : Vector3.Normalize(toTarget);
        var (upperLength, lowerLength) = (_upperOffset.Length(), _lowerOffset.Length());
        var shortest = Math.Abs(upperLength - lowerLength) + Slack;
        var distance = Math.Clamp(toTarget.Length(), shortest, upperLength + lowerLength - Slack);

        var bend = BendToward(direction, splay);
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var joint = direction * along + bend * MathF.Sqrt(Math.Max(0, upperLength * upperLength - along * along));

        var (restHinge, hinge) = (Vector3.Cross(_restDirection, _bend), Vector3.Cross(direction, bend));
        var upper = Frame(joint, hinge) * Quaternion.Conjugate(Frame(_upperOffset, restHinge));
        var lower = Frame(direction * distance - joint, hinge) * Quaternion.Conjugate(Frame(_lowerOffset, restHinge));
        pose[Upper.Index] = pose[Upper.Index] with { Rotation = upper };
        pose[Lower.Index] = pose[Lower.Index] with { Rotation = Quaternion.Conjugate(upper) * lower };
        var end = endRotation is { } rotation ? Quaternion.Conjugate(RotationOf(Lower, pose)) * rotation : Quaternion.Identity;
        pose[End.Index] = pose[End.Index] with { Rotation = end };
    }

    /// <summary>A bone's rotation in the figure's space.</summary>
    public Quaternion RotationOf(Bone bone, BonePose[] pose) =>
        bone.Parent < 0 ? pose[bone.Index].Rotation : RotationOf(_skeleton.Bones[bone.Parent], pose) * pose[bone.Index].Rotation;

    static Quaternion Frame(Vector3 along, Vector3 hinge)
    {
        var forward = Vector3.Normalize(along);
        var up = Vector3.Normalize(Vector3.Cross(forward, hinge));
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, forward, up));
    }

    /// <summary>The limb swings by way of "forward and down", so that it goes on overhead without flipping.</summary>
    Vector3 BendToward(Vector3 direction, float splay)
    {
        var halfRaised = _restDirection + Vector3.UnitZ;
        var swing = Rotations.FromTo(halfRaised, direction) * Rotations.FromTo(_restDirection, halfRaised);
        var outward = Vector3.Dot(Vector3.Cross(_restDirection, _bend), End.Side.Point(Vector3.UnitX)) >= 0 ? splay : -splay;
        return Vector3.Transform(_bend, swing * Rotations.AboutAxis(_restDirection, outward));
    }
}
