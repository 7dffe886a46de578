using Tautline.Content.Levels;
using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>What moving and rotating blocks share: an optional solid body, and the objects that ride on them.</summary>
sealed class CarrierParts
{
    const float PanelInset = 0.07f;
    const float PanelRelief = 0.015f;
    const float RivetSpacing = 0.45f;
    const float RivetRadius = 0.045f;

    readonly Vector2? _size;
    readonly Mesh? _body;
    readonly List<Placer> _load;

    public CarrierParts(AssetNode node)
    {
        _size = node.Optional("size")?.AsVector2();
        _body = _size switch
        {
            null => null,
            { X: > 0, Y: > 0 } size => BuildBody(size),
            _ => throw node.Error("a size must be above zero"),
        };
        _load = [.. node.List("carries").Select(carried => carried.AsPlacement(PlacementKinds.Objects))];
    }

    /// <summary>Builds the body and the load on a carrier, and returns the objects of the load.</summary>
    public List<GameObject> AddTo(GameObject carrier, PlacementContext context)
    {
        if (_size is { } size)
        {
            carrier.AddChild("Body", body =>
            {
                LevelTemplate.MakeSolid(body, Rect.Around(Vector2.Zero, size));
                body.ShowInked(_body!);
            });
        }

        return _load.ConvertAll(place => place(carrier, context));
    }

    /// <summary>A girder, one unit long up the y axis, to be stretched between two points behind the plane of play.</summary>
    public static Mesh BuildGirder(float width, Color color, Color groove)
    {
        return new MeshBuilder()
            .Add(Shapes.Box(new Vector3(width, 1, 0.04f)).Moved(new Vector3(0, 0.5f, Back)), color)
            .Add(Shapes.Box(new Vector3(width * 0.4f, 1, 0.05f)).Moved(new Vector3(0, 0.5f, Back)), groove)
            .Build("Girder");
    }

    public static void AddGirder(GameObject parent, Mesh girder, Vector3 from, Vector3 to)
    {
        parent.AddChild("Girder", self =>
        {
            var roll = float.RadiansToDegrees(MathF.Atan2(from.X - to.X, to.Y - from.Y));
            self.Transform.SetLocalPose(from, Rotations.FromEuler(0, 0, roll), new Vector3(1, Vector3.Distance(from, to), 1));
            self.Show(girder);
        });
    }

    static Mesh BuildBody(Vector2 size)
    {
        var mesh = new MeshBuilder().AddSlab(Vector2.Zero, size, Steel);
        var panel = Vector2.Max(size - new Vector2(2 * PanelInset), size / 3);
        mesh.AddSlab(Vector2.Zero, panel, DarkSteel, Front - PanelRelief, Front + 0.05f);
        foreach (var x in CellCenters(panel.X, RivetSpacing))
        {
            foreach (var y in CellCenters(panel.Y, RivetSpacing))
            {
                mesh.AddStud(new Vector3(x, y, Front - PanelRelief), RivetRadius, BrightSteel);
            }
        }

        return mesh.Build("Carrier");
    }
}
