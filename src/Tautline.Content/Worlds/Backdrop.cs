namespace Tautline.Content.Worlds;

/// <summary>A world's sky and distant layers. They are too far away to grow when the camera closes in.</summary>
sealed class Backdrop(World world) : Component, IDrawable
{
    const float HalfHeight = 6;
    const float CameraHeightAtFloor = 4.4f;

    // The flock wraps around in a field that is a little larger than the screen.
    const float FlockParallax = 0.3f;
    const float WingBeatsPerSecond = 1.6f;
    const float SmallestOfFlock = 0.55f;
    static readonly Vector2 FlockField = new(8.5f, 13.5f);

    // Steps that never line up, which scatter any number of points evenly.
    static readonly Vector3 Scatter = new(0.8191725f, 0.6710436f, 0.5497005f);

    static readonly Material SkyPaint = new() { Shading = Shading.Unlit, Order = SceneryOrder.Sky };
    static readonly Material GroundPaint = new() { Blend = Blend.Alpha, Order = SceneryOrder.SkyLayers };

    readonly Material[] _layerPaints = [.. world.Layers.Select(layer => layer.Drawing.ToMaterial(Blend.Alpha, SceneryOrder.SkyLayers))];
    readonly Material _flockPaint = world.Flock.Drawing.ToMaterial(Blend.Alpha, SceneryOrder.SkyLayers);

    public void Draw(DrawList list)
    {
        var halfWidth = HalfHeight * list.View.Aspect;
        var travel = list.View.Center - new Vector2(0, CameraHeightAtFloor);
        DrawSky(list, halfWidth);
        for (var i = 0; i < world.Layers.Length; i++)
        {
            DrawLayer(list, i, travel, halfWidth);
        }

        DrawFlock(list, travel);
    }

    static float Wrap(double value, float length) => (float)(value - length * Math.Floor(value / length));

    static void AddRect(DrawList list, Material paint, Rect rect, Color bottom, Color top, float z = SceneryDepth.Sky - 1)
    {
        var zoom = list.View.HalfHeight / HalfHeight;
        var min = SceneryDepth.Behind(list.View.Center + rect.Min * zoom, z);
        var max = SceneryDepth.Behind(list.View.Center + rect.Max * zoom, z);
        list.World.AddQuad(
            paint,
            new Vertex(min, Vector2.Zero, bottom),
            new Vertex(min with { Y = max.Y }, Vector2.UnitY, top),
            new Vertex(max, Vector2.One, top),
            new Vertex(min with { X = max.X }, Vector2.UnitX, bottom));
    }

    void DrawSky(DrawList list, float halfWidth)
    {
        var step = 2 * HalfHeight / (world.Sky.Length - 1);
        for (var i = 1; i < world.Sky.Length; i++)
        {
            var band = Rect.Between(new Vector2(-halfWidth, HalfHeight - i * step), new Vector2(halfWidth, HalfHeight - (i - 1) * step));
            AddRect(list, SkyPaint, band, world.Sky[i], world.Sky[i - 1], SceneryDepth.Sky);
        }
    }

    void DrawLayer(DrawList list, int index, Vector2 travel, float halfWidth)
    {
        var layer = world.Layers[index];
        var area = layer.Drawing.AreaAt(layer.At - travel * layer.Parallax, Vector2.One);
        if (layer.Tiles)
        {
            var first = Wrap(area.X + layer.Drift * Time.Now + halfWidth, area.Width) - area.Width - halfWidth;
            for (var x = first; x < halfWidth; x += area.Width)
            {
                AddRect(list, _layerPaints[index], area with { X = x }, Color.White, Color.White);
            }
        }
        else
        {
            AddRect(list, _layerPaints[index], area, Color.White, Color.White);
        }

        if (layer.Ground is { } ground && area.Y > -HalfHeight)
        {
            AddRect(list, GroundPaint, Rect.Between(new Vector2(-halfWidth, -HalfHeight), new Vector2(halfWidth, area.Y)), ground, ground);
        }
    }

    void DrawFlock(DrawList list, Vector2 travel)
    {
        var flock = world.Flock;
        for (var i = 1; i <= flock.Count; i++)
        {
            var nearness = float.Lerp(SmallestOfFlock, 1, Wrap(i * Scatter.Z, 1));
            var start = i * Scatter.XY() * FlockField - travel * FlockParallax;
            var flown = Time.Now * nearness;
            var position = new Vector2(
                Wrap(start.X + flock.Velocity.X * flown, FlockField.X),
                Wrap(start.Y + flock.Velocity.Y * flown, FlockField.Y));
            var beat = MathF.Sin(MathF.Tau * Wrap(WingBeatsPerSecond * flown + i * Scatter.X, 1));
            var stretch = nearness * new Vector2(1, 1 - flock.Flutter * (1 + beat) / 2);
            AddRect(list, _flockPaint, flock.Drawing.AreaAt(position - FlockField / 2, stretch), Color.White, Color.White);
        }
    }
}
