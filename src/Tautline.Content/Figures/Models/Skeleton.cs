namespace Tautline.Content.Figures;

/// <summary>The bones of a model, parents first, under a root at the figure's feet.</summary>
public sealed class Skeleton
{
    public const string RootName = "root";

    readonly OrderedDictionary<string, Bone> _bones = new() { [RootName] = new Bone(RootName, 0, -1, Vector3.Zero) };

    /// <summary>A later file of the model may move a bone of an earlier one, or add its own.</summary>
    internal Skeleton(IEnumerable<(string Key, AssetNode Value)> entries)
    {
        foreach (var (name, node) in entries)
        {
            if (Matching(name).Length == 0)
            {
                Declare(name, node);
            }

            foreach (var bone in Matching(name))
            {
                _bones[bone.Name] = bone with
                {
                    RestPosition = bone.Side.Point(node["at"].AsVector3()),
                    Bend = node.Optional("bend") is { } bend ? bone.Side.Point(bend.AsVector3()) : bone.Bend,
                    IsAnimated = node.Bool("animated", bone.IsAnimated),
                    LimpScale = node.Optional("limpScale")?.AsSize() ?? bone.LimpScale,
                };
            }
        }

        Bones = [.. _bones.Values];
    }

    public IReadOnlyList<Bone> Bones { get; }

    public Vector3 RestOffset(Bone bone) =>
        bone.RestPosition - (bone.Parent < 0 ? Vector3.Zero : Bones[bone.Parent].RestPosition);

    /// <summary>Each bone's matrix in the figure's space.</summary>
    public Matrix4x4[] Matrices(Func<int, BonePose> poseOf)
    {
        var matrices = new Matrix4x4[Bones.Count];
        foreach (var bone in Bones)
        {
            var local = poseOf(bone.Index).Matrix;
            matrices[bone.Index] = bone.Parent < 0 ? local : local * matrices[bone.Parent];
        }

        return matrices;
    }

    /// <summary>The bone of that name, or both bones of the pair with that stem.</summary>
    internal Bone[] Named(string name, AssetNode place) =>
        Matching(name) is { Length: > 0 } bones ? bones : throw place.Error($"there is no bone \"{name}\"");

    internal Bone TwinOf(Bone bone) => _bones.GetValueOrDefault(Sides.TwinOf(bone.Name), bone);

    Bone[] Matching(string name) => [.. Sides.PairOf(name).Prepend(name).Where(_bones.ContainsKey).Select(key => _bones[key])];

    void Declare(string name, AssetNode node)
    {
        var parents = Named(node.Text("parent", RootName), node);
        var names = node.Bool("pair", false) || parents.Length > 1 ? Sides.PairOf(name) : [name];
        for (var side = 0; side < names.Length; side++)
        {
            _bones.Add(names[side], new Bone(names[side], _bones.Count, parents[side % parents.Length].Index, Vector3.Zero));
        }

        if (_bones.Count > DrawList.MostBones)
        {
            throw node.Error($"a model has at most {DrawList.MostBones} bones");
        }
    }
}
