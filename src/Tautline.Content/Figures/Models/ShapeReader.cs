/*
 * Turns asset nodes into coloured geometry in a shared MeshBuilder. AddAll walks a list and calls
 * itself for groups, handing down the placement and colour. For a plain shape, ReadShape picks a
 * reader by the key that the node has, and the result is added once for each matrix from
 * Placements. Round shapes take their side counts from SidesOf, which raises them in a close-up.
 */
namespace Tautline.Content.Figures;

/// <summary>Reads lists of shapes into a mesh, all bound to one bone.</summary>
/// <param name="closeUp">Gives round shapes as many sides as their size calls for, rather than the few that are written.</param>
sealed class ShapeReader(MeshBuilder builder, Palette palette, int bone, bool closeUp)
{
    const int FewestSides = 3;

    /// <summary>A shape with no more sides than this is meant to have corners.</summary>
    const int AngularSides = 4;

    /// <summary>How far a side may fall short of the true circle in a close-up.</summary>
    const float CloseUpTolerance = 0.0017f;

    const float WideBevel = 0.02f;

    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// The key that names the kind also holds its main value. The reader gets that value first,
    /// then the whole node for the other settings.
    /// </summary>
    static readonly Dictionary<string, Func<ShapeReader, AssetNode, AssetNode, Shape>> Kinds = new()
    {
        ["sphere"] = (reader, radii, node) => reader.ReadSphere(radii, node),
        ["capsule"] = (reader, radius, node) => reader.ReadCapsule(radius, node),
        ["cylinder"] = (reader, radius, node) => reader.ReadCylinder(radius, node),
        ["box"] = (reader, size, node) => reader.ReadBox(size, node),
        ["torus"] = (reader, radii, node) => reader.ReadTorus(radii, node),
        ["lathe"] = (reader, outline, node) => reader.ReadLathe(outline, node),
        ["plate"] = (_, outline, node) =>
            Shapes.Extrusion(Outline(outline, least: 3), node["depth"].AsFloat(), node.Float("bevel", 0)),
        ["tube"] = (reader, path, node) => reader.ReadTube(path, node),
    };

    /// <summary>
    /// The nearest colour wins: a node's own, then that of the group around it. Glow is not handed
    /// down.
    /// </summary>
    public void AddAll(AssetNode list, Matrix4x4 place, AssetNode? groupColor = null)
    {
        foreach (var node in list.Items)
        {
            var color = node.Optional("color") ?? groupColor;
            if (node.Optional("group") is { } group)
            {
                // The group's own placement comes first and the outer one after it, so nested
                // groups move with their parents. The group's list is read again for each copy.
                Placements(node).ForEach(placement => AddAll(group, placement * place, color));
                continue;
            }

            var shape = ReadShape(node);
            var (paint, slot) = palette.Read(color ?? node["color"]);
            var glow = node.Float("glow", 0);
            Placements(node).ForEach(placement => builder.Add(shape.Transformed(placement * place), paint, glow, slot, bone));
        }
    }

    /// <summary>Scale, turn and position; then the repeats, each a step on from the last; then the mirror image of all.</summary>
    static List<Matrix4x4> Placements(AssetNode node)
    {
        var scale = node.Optional("scale")?.AsSize() ?? Vector3.One;
        // Matrices apply from left to right here, so the scale acts along the shape's own axes
        // before the turn.
        List<Matrix4x4> placements = [Matrix4x4.CreateScale(scale) * TurnAndMove(node, "at")];
        if (node.Optional("repeat") is { } repeat)
        {
            var step = TurnAndMove(repeat, "move");
            // The count includes the first placement: 3 adds two copies, and 1 or less adds none.
            // Steps add up, so a move of 1 along x puts the copies 1 and 2 away, and a step that
            // also turns bends the row.
            for (var copy = 1; copy < repeat["count"].AsInt(); copy++)
            {
                placements.Add(placements[^1] * step);
            }
        }

        // Mirroring comes after the position and the repeats, so it reflects across x = 0 of the
        // surrounding space. Three placements become six.
        return node.Bool("mirror", false) ? [.. placements, .. placements.Select(placement => placement * Mirror)] : placements;
    }

    static Matrix4x4 TurnAndMove(AssetNode node, string moveKey) =>
        Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(node.Vector("turn", Vector3.Zero)))
        * Matrix4x4.CreateTranslation(node.Vector(moveKey, Vector3.Zero));

    Shape ReadShape(AssetNode node)
    {
        var kind = Kinds.Keys.FirstOrDefault(node.Has)
            ?? throw node.Error($"expected a group or one of {string.Join(", ", Kinds.Keys)}");
        try
        {
            var shape = Kinds[kind](this, node[kind], node);
            // Normalizing a zero-length vector gives NaN in every component, so X alone tells.
            if (!shape.Normals.All(normal => float.IsFinite(normal.X)))
            {
                throw node.Error("two neighbouring points of the shape are the same");
            }

            return node.Bool("faceted", false) ? shape.Faceted() : shape;
        }
        catch (ArgumentException exception)
        {
            // Reports a shape builder's complaint about its arguments as an error of this node.
            throw node.Error(exception.Message);
        }
    }

    Shape ReadSphere(AssetNode radii, AssetNode node)
    {
        var latitudes = node.Optional("latitudes")?.AsVector2() ?? new Vector2(-90, 90);
        // A unit ball is stretched to its radii, so they may differ by axis. The largest one sets
        // the number of sides.
        var ball = Shapes.Sphere(1, SidesOf(node, Radii(radii).Max()), latitudes.X, latitudes.Y, ArcOf(node));
        return ball.Transformed(Matrix4x4.CreateScale(radii.AsSize()));
    }

    Shape ReadCapsule(AssetNode radius, AssetNode node)
    {
        var (from, to) = Ends(node);
        return Shapes.Capsule(from, to, Radii(radius)[0], Radii(radius)[^1], SidesOf(node, Radii(radius).Max()));
    }

    Shape ReadCylinder(AssetNode radius, AssetNode node)
    {
        var (from, to) = Ends(node);
        var radii = Radii(radius);
        return Shapes.Cylinder(from, to, radii[0], radii[^1], node.Float("bevel", 0), SidesOf(node, radii.Max()));
    }

    Shape ReadBox(AssetNode size, AssetNode node)
    {
        var bevel = node.Float("bevel", 0);
        // A wide bevel gets one more step in a close-up, so the default of 1 becomes 2. A narrow
        // or faceted one keeps what is written.
        var extraSteps = IsRefined(node) && bevel >= WideBevel ? 1 : 0;
        return Shapes.Box(size.AsSize(), bevel, Count(node, "steps", 1, least: 1) + extraSteps);
    }

    Shape ReadTorus(AssetNode radii, AssetNode node)
    {
        var (radius, tube) = (radii.AsVector2().X, radii.AsVector2().Y);
        // The tube's sides follow its own thickness, while those of the ring follow the outer rim,
        // the largest circle.
        var tubeSides = SidesOf(node, tube, "tubeSides", Shapes.DefaultTubeSides);
        return Shapes.Torus(radius, tube, SidesOf(node, radius + tube), tubeSides, ArcOf(node));
    }

    Shape ReadLathe(AssetNode outline, AssetNode node)
    {
        var points = Outline(outline, least: 2);
        return Shapes.Lathe(points, SidesOf(node, points.Max(point => point.X)), ArcOf(node));
    }

    Shape ReadTube(AssetNode path, AssetNode node) => Shapes.Tube(
        [.. Points(path, least: 2).Select(point => point.AsVector3())],
        Radii(node["radius"]),
        SidesOf(node, Radii(node["radius"]).Max(), fallback: Shapes.DefaultTubeSides),
        Count(node, "steps", 3, least: 1) + (IsRefined(node) ? 1 : 0));

    bool IsRefined(AssetNode node) => closeUp && !node.Bool("faceted", false);

    /// <summary>
    /// With n sides, the middle of a side falls short of a circle of radius r by r * (1 - cos(π /
    /// n)). Solving for n at the tolerance gives about 29.5 for a radius of 0.3, cut to 29, so 12
    /// written sides become 29 and 40 stay 40. Shapes with 3 or 4 sides keep their corners. A
    /// radius within the tolerance is left out, as Acos could get a value below -1 and return NaN.
    /// </summary>
    int SidesOf(AssetNode node, float radius, string key = "sides", int fallback = Shapes.DefaultSides)
    {
        var sides = Count(node, key, fallback, FewestSides);
        return IsRefined(node) && sides > AngularSides && radius > CloseUpTolerance
            ? Math.Max(sides, (int)(MathF.PI / MathF.Acos(1 - CloseUpTolerance / radius)))
            : sides;
    }

    /// <summary>Either a <c>height</c>, upright and centred, or <c>from</c> (by default the origin) and <c>to</c>.</summary>
    static (Vector3 From, Vector3 To) Ends(AssetNode node) => node.Optional("height")?.AsFloat() is { } height
        ? (Vector3.UnitY * -height / 2, Vector3.UnitY * height / 2)
        : (node.Vector("from", Vector3.Zero), node["to"].AsVector3());

    /// <summary>
    /// Gives at least one radius, so callers can take the first, the last and the largest. A single
    /// number serves both ends of a capsule or cylinder.
    /// </summary>
    static float[] Radii(AssetNode node) =>
        node.IsScalar ? [node.AsFloat()] : [.. Points(node, least: 1).Select(item => item.AsFloat())];

    static Vector2[] Outline(AssetNode node, int least) => [.. Points(node, least).Select(point => point.AsVector2())];

    static IReadOnlyList<AssetNode> Points(AssetNode node, int least) =>
        node.Items.Count >= least ? node.Items : throw node.Error($"expected a list of at least {least}");

    static float ArcOf(AssetNode node) => node.Float("arc", Shapes.FullCircle);

    static int Count(AssetNode node, string key, int fallback, int least) =>
        node.Int(key, fallback) is var count && count >= least ? count : throw node[key].Error($"expected at least {least}");
}
