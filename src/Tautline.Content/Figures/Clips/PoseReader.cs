/*
 * Turns the nodes of a clip file into written poses, each built on the rest pose or on one that
 * was named before. Define stores what Read returns, and Read looks names up through Find, so a
 * pose has to be defined before another refers to it. Set then lays each bone's entry over the
 * inherited setting, where a target and turns of the bones above it exclude each other.
 */
namespace Tautline.Content.Figures;

/// <summary>Reads the poses of a clip file for one model, and keeps those that have names.</summary>
sealed class PoseReader(Model model, float toCamera)
{
    const string MirrorPrefix = "mirror ";

    static readonly string[] KeysThatAreNoBones = ["from", "toCamera", "ease"];

    readonly Dictionary<string, WrittenPose> _named = [];

    Skeleton Skeleton => model.Skeleton;

    /// <summary>
    /// Makes a new array at each use.
    /// </summary>
    WrittenPose Rest => new([.. Skeleton.Bones.Select(_ => BoneSetting.Rest)], toCamera, Pin: null);

    /// <summary>
    /// Reads before it stores, so a pose may build on an earlier one of its own name, which it then
    /// replaces.
    /// </summary>
    public void Define(string name, AssetNode node) => _named[name] = Read(node);

    /// <summary>Either the name of a pose, or settings on top of the pose under <c>from</c>.</summary>
    public WrittenPose Read(AssetNode node)
    {
        if (node.IsScalar)
        {
            return Find(node);
        }

        var start = node.Optional("from") is { } from ? Find(from) : Rest;
        // The array is copied because Set writes into it, and the start may be a named pose that
        // others still use.
        var pose = start with { Bones = [.. start.Bones], ToCamera = node.Float("toCamera", start.ToCamera) };
        foreach (var (name, value) in node.Entries.Where(entry => !KeysThatAreNoBones.Contains(entry.Key)))
        {
            // Points are looked up before bones. A later pin replaces an earlier or inherited one,
            // as a pose has only one.
            if (model.Points.TryGetValue(name, out var point))
            {
                pose = pose with { Pin = (point, value.AsVector3()) };
                continue;
            }

            foreach (var bone in Skeleton.Named(name, value))
            {
                Set(pose.Bones, bone, value);
            }
        }

        return pose;
    }

    WrittenPose Find(AssetNode node)
    {
        // "mirror run" finds "run" and swaps its sides.
        var mirrored = node.AsText().StartsWith(MirrorPrefix);
        var name = node.AsText()[(mirrored ? MirrorPrefix.Length : 0)..];
        var pose = _named.GetValueOrDefault(name) ?? throw node.Error($"there is no pose \"{name}\" above");
        return mirrored ? pose.Mirrored(Skeleton) : pose;
    }

    void Set(BoneSetting[] settings, Bone bone, AssetNode node)
    {
        var setting = settings[bone.Index];
        if (node.IsMap)
        {
            // A new target drops the inherited turn, so that the end lies flat on its surface
            // unless this same node gives a turn below.
            setting = ReadTarget(bone, node) is { } target ? setting with { Target = target, Turn = null } : setting;
            setting = setting with
            {
                Move = node.Optional("move") is { } move ? bone.Side.Point(move.AsVector3()) : setting.Move,
                Scale = node.Optional("scale")?.AsSize() ?? setting.Scale,
            };
        }

        if ((node.IsMap ? node.Optional("turn") : node) is { } turn)
        {
            // A single number is a turn about x: 30 is read as (30, 0, 0).
            setting = setting with { Turn = bone.Side.Turn(turn.IsScalar ? Vector3.UnitX * turn.AsFloat() : turn.AsVector3()) };
            ReleaseLimbOf(bone, settings);
        }

        settings[bone.Index] = setting;
    }

    LimbTarget? ReadTarget(Bone bone, AssetNode node)
    {
        // Kinds are tried in the order of the enum, and the first one present wins.
        foreach (var kind in Enum.GetValues<TargetKind>())
        {
            if (node.Optional(kind.ToString().ToLowerInvariant()) is { } place)
            {
                return Limb.EndsIn(bone, Skeleton)
                    ? new LimbTarget(kind, bone.Side.Point(place.AsVector3()), node.Float("splay", 0))
                    : throw place.Error($"\"{bone.Name}\" is not the end of a limb: it needs a \"bend\" and two bones above it");
            }
        }

        return null;
    }

    /// <summary>Turning an arm or a leg by hand lets go of the target that it had in the pose this one is built on.</summary>
    void ReleaseLimbOf(Bone bone, BoneSetting[] settings)
    {
        foreach (var end in Skeleton.Bones.Where(end => settings[end.Index].Target is not null))
        {
            // Turning the end bone itself keeps its target. When the target goes, the end's turn
            // goes too, because beside a target it is measured in the figure's axes and not in its
            // parent's.
            if (end.Parent == bone.Index || Skeleton.Bones[end.Parent].Parent == bone.Index)
            {
                settings[end.Index] = settings[end.Index] with { Target = null, Turn = null };
            }
        }
    }
}
