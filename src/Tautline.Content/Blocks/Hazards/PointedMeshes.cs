using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>Beds of spikes and of thorns of any size, centred on the origin and pointing up.</summary>
static class PointedMeshes
{
    const float SpikeSpacing = 0.27f;
    const float TallestSpike = 0.42f;
    const float BaseHeight = 0.12f;

    /// <summary>The share of a point's length that glows.</summary>
    const float HotTip = 0.55f;

    const float VineWave = 0.26f;
    const float VineLayer = 0.4f;
    const float VineRadius = 0.07f;
    const float ThornLength = 0.27f;

    static readonly Color VineColor = Color.Hex(0x8E3A86);
    static readonly Color ShadedVineColor = Color.Hex(0x4A2058);
    static readonly Color ThornColor = Color.Hex(0xB0509A);

    public static Mesh Spikes(Vector2 size)
    {
        var height = Math.Min(TallestSpike, size.Y - Math.Min(BaseHeight, size.Y / 3));
        var foot = size.Y / 2 - height;
        var mesh = new MeshBuilder().AddHazardBar(new Vector2(0, -height / 2), new Vector2(size.X, size.Y - height));
        var places = CellCenters(size.X, SpikeSpacing);
        var radius = size.X / places.Length / 2;
        foreach (var x in places)
        {
            AddPoint(mesh, new Vector3(x, foot, Front + radius), Vector3.UnitY * height, radius, BrightSteel);
            AddPoint(mesh, new Vector3(x + radius / 3, foot, Back - radius), Vector3.UnitY * height * 0.8f, radius * 0.8f, Steel);
        }

        return mesh.Build("Spikes");
    }

    public static Mesh Thorns(Vector2 size)
    {
        // Seeded by the size, so a level always looks the same and two patches seldom do.
        var random = new Random((int)(size.X * 100));
        var mesh = new MeshBuilder();
        foreach (var y in CellCenters(size.Y, VineLayer))
        {
            var front = WindingPath(size.X, y, Front / 2, phase: 0);
            var back = WindingPath(size.X, y, Middle, phase: 1);
            mesh.Add(Shapes.Tube(front, [VineRadius], sides: 6, stepsPerSpan: 2), VineColor);
            mesh.Add(Shapes.Tube(back, [VineRadius], sides: 4, stepsPerSpan: 2), ShadedVineColor);
            foreach (var (index, bend) in front.Index())
            {
                // The thorns on the low bends are the longer ones, so that all end about level.
                var direction = Vector3.Normalize(new Vector3(random.Between(-0.45f, 0.45f), 1, -0.15f));
                var length = ThornLength * (index % 2 == 0 ? 1 : 1.3f);
                AddPoint(mesh, bend, direction * length, VineRadius * 1.3f, ThornColor);
            }
        }

        return mesh.Build("Thorns");
    }

    static Vector3[] WindingPath(float length, float y, float depth, int phase)
    {
        var bends = CellCenters(Math.Max(length + VineWave - 3 * VineRadius, 2 * VineWave), VineWave);
        return [.. bends.Select((x, bend) => new Vector3(x, y - ((bend + phase) % 2 == 0 ? 0.03f : 0.14f), depth))];
    }

    static void AddPoint(MeshBuilder mesh, Vector3 foot, Vector3 reach, float radius, Color color)
    {
        var neck = foot + reach * (1 - HotTip);
        mesh.Add(Cone(foot, neck, radius, radius * HotTip), color);
        mesh.Add(Cone(neck, foot + reach, radius * HotTip, 0), HotOrange, glow: 0.8f);
    }

    /// <summary>Without ends, which are never seen: a level may have hundreds of these.</summary>
    static Shape Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, to - from));
        var cone = Shapes.Lathe([new(fromRadius, 0), new(toRadius, Vector3.Distance(from, to))], sides: 6);
        return cone.Transformed(turn * Matrix4x4.CreateTranslation(from));
    }
}
