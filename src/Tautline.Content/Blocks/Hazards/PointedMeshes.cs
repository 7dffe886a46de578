using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>Beds of spikes and of thorns of any size, centred on the origin and pointing up.</summary>
static class PointedMeshes
{
    const float SpikeSpacing = 0.27f;
    const float TallestSpike = 0.42f;
    const float BaseHeight = 0.12f;

    /// <summary>The share of a point's length that glows.</summary>
    const float HotTip = 0.45f;

    const float VineWave = 0.3f;
    const float VineLayer = 0.4f;
    const float VineRadius = 0.06f;
    const float ThornLength = 0.24f;

    static readonly Color[] VineColors = [Color.Hex(0x6B2A63), Color.Hex(0x3F1C4D)];

    public static Mesh Spikes(Vector2 size)
    {
        var height = Math.Min(TallestSpike, size.Y - Math.Min(BaseHeight, size.Y / 3));
        var foot = size.Y / 2 - height;
        var mesh = new MeshBuilder().AddHazardBar(new Vector2(0, -height / 2), new Vector2(size.X, size.Y - height));
        var places = Spread(size.X, SpikeSpacing);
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
        var layers = Spread(size.Y, VineLayer);
        var sway = Math.Max(size.Y / layers.Length / 2 - ThornLength / 2, VineRadius);
        foreach (var y in layers)
        {
            for (var vine = 0; vine < VineColors.Length; vine++)
            {
                var path = Spread(size.X + VineWave - 3 * VineRadius, VineWave)
                    .Select((x, bend) => new Vector3(x, y + sway * ((bend + vine) % 2 == 0 ? 0.5f : -1.3f), Front / 2 + vine * 0.16f))
                    .Select(point => point + Vector3.UnitY * random.Between(-0.03f, 0.03f))
                    .ToList();
                AddVine(mesh, path.Count > 1 ? path : [path[0], path[0] + Vector3.UnitX * VineRadius], VineColors[vine], random);
            }
        }

        return mesh.Build("Thorns");
    }

    static void AddVine(MeshBuilder mesh, List<Vector3> path, Color color, Random random)
    {
        mesh.Add(Shapes.Tube(path, [VineRadius], sides: 5, stepsPerSpan: 2), color);
        foreach (var bend in path)
        {
            var direction = Vector3.Normalize(new Vector3(random.Between(-0.7f, 0.7f), 1, -0.3f));
            AddPoint(mesh, bend, direction * ThornLength * random.Between(0.9f, 1.2f), VineRadius * 1.2f, Color.Hex(0xFFE3C2));
        }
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
