/*
 * Assembles a model from the layers of its file. The skeleton and the palette are read first,
 * because the other parts find their bones and colours in them. Shapes and sways of all layers add
 * up, while single values such as the shadow come from the last layer that has them. An entry for
 * a pair of bones is written once and carried to each side through the bone's Side.
 */
namespace Tautline.Content.Figures;

/// <summary>Reads a file of <c>assets/models</c>. The format is described in <c>docs/figures.md</c>.</summary>
static class ModelReader
{
    const float DefaultStiffness = 14;
    const float DefaultDroop = 0.3f;
    const float DefaultFlutter = 0.25f;

    public static Model Read(string name, AssetNode[] layers)
    {
        var skeleton = new Skeleton(layers.Entries("bones"));
        var palette = new Palette(layers.Entries("palette"));
        return new Model
        {
            Name = name,
            Skeleton = skeleton,
            Palette = palette,
            Material = palette.Recolored([]),
            Mesh = ReadMesh(name, layers, skeleton, palette, closeUp: false),
            Points = ReadPoints(layers, skeleton),
            Ragdoll = ReadRagdoll(layers, skeleton),
            Sways = [.. layers.SelectMany(layer => layer.List("sway")).Select(node => ReadSway(node, skeleton))],
            ObjectNames = ReadObjectNames(layers, skeleton),
            ClipFile = layers.Last("clips")?.AsText(),
            ShadowRadius = layers.Last("shadow")?.AsFloat() ?? 0,
            IsAmbidextrous = layers.Last("ambidextrous")?.AsBool() ?? false,
        };
    }

    /// <summary>
    /// Calls itself once for the close-up mesh, which is handed to the builder as the finer one.
    /// That inner call has closeUp set and so goes no deeper.
    /// </summary>
    static Mesh ReadMesh(string name, AssetNode[] layers, Skeleton skeleton, Palette palette, bool closeUp)
    {
        var builder = new MeshBuilder();
        foreach (var shapes in layers.Select(layer => layer.Optional("shapes")).OfType<AssetNode>())
        {
            // A bare list of shapes, as a prop without bones may have, belongs to the root.
            foreach (var (boneName, list) in shapes.IsList ? [(Skeleton.RootName, shapes)] : shapes.Entries)
            {
                foreach (var bone in skeleton.Named(boneName, list))
                {
                    // Shapes are written relative to their bone, so its rest position is added.
                    // The scale puts them on the bone's side, as is done for points.
                    var place = Matrix4x4.CreateScale(bone.Side.Point(Vector3.One)) with { Translation = bone.RestPosition };
                    new ShapeReader(builder, palette, bone.Index, closeUp).AddAll(list, place);
                }
            }
        }

        // Bones are not turned at rest, so taking away the rest position is the whole way from the
        // figure's space to the bone's.
        Matrix4x4[] bindPoses = [.. skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.RestPosition))];
        var finer = closeUp ? null : ReadMesh(name, layers, skeleton, palette, closeUp: true);
        // A model with only a root gets no bind poses, in keeping with HasBones.
        return builder.Build(name, bindPoses.Length > 1 ? bindPoses : null, finer);
    }

    static Dictionary<string, ModelPoint> ReadPoints(AssetNode[] layers, Skeleton skeleton)
    {
        var points = new Dictionary<string, ModelPoint>();
        foreach (var (stem, node) in layers.Entries("points"))
        {
            var bones = skeleton.Named(node.Text("bone", Skeleton.RootName), node);
            // A point on a pair of bones becomes two points with paired names, matched to the
            // bones by order. On a single bone it keeps the name as written.
            foreach (var (name, bone) in (bones.Length > 1 ? Sides.PairOf(stem) : [stem]).Zip(bones))
            {
                // Poses and figures look up points and bones by the same names, so one would hide
                // the other.
                if (skeleton.Bones.Any(other => other.Name == name))
                {
                    throw node.Error($"\"{name}\" is the name of a bone");
                }

                var rotation = Rotations.FromEuler(bone.Side.Turn(node.Vector("turn", Vector3.Zero)));
                points[name] = new ModelPoint(name, bone.Index, bone.Side.Point(node.Vector("at", Vector3.Zero)), rotation);
            }
        }

        return points;
    }

    static RagdollPart[] ReadRagdoll(AssetNode[] layers, Skeleton skeleton)
    {
        // Sorted by bone index, which puts parents first however the file orders them; Figure
        // needs that to join the bodies. A second entry for the same bone replaces the first.
        var parts = new SortedDictionary<int, RagdollPart>();
        foreach (var (name, node) in layers.Entries("ragdoll"))
        {
            foreach (var bone in skeleton.Named(name, node))
            {
                parts[bone.Index] = new RagdollPart(bone, skeleton, node);
            }
        }

        return [.. parts.Values];
    }

    static SwayChain ReadSway(AssetNode node, Skeleton skeleton) => new(
        [.. node["bones"].Items.Select(item => skeleton.Named(item.AsText(), item)[0].Index)],
        node.Float("stiffness", DefaultStiffness),
        node.Float("droop", DefaultDroop),
        node.Float("flutter", DefaultFlutter));

    static string[] ReadObjectNames(AssetNode[] layers, Skeleton skeleton)
    {
        var prefix = layers.Last("objectPrefix")?.AsText();
        string[] names = [.. skeleton.Bones.Select(bone => bone.Name)];
        foreach (var (boneName, node) in layers.Entries("objectNames"))
        {
            // The prefix goes only before names given here; other bones keep their own name
            // without it. With no prefix the name is used as written.
            names[skeleton.Named(boneName, node)[0].Index] = prefix + node.AsText();
        }

        return names;
    }
}
