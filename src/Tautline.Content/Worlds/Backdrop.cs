/*
 * Paints the sky afresh on each Draw, from the camera's position and the time, and keeps no state
 * but its materials. It works from far to near: the gradient, the layers in their array order,
 * then the flock. The active SkyOpenings choose the look and the areas to paint; without them the
 * first look is painted everywhere. GroundLine spares the sky and the ground bands what nearer
 * ground will cover.
 */
namespace Tautline.Content.Worlds;

/// <summary>A world's sky, its distant layers and what flies in front of them.</summary>
sealed class Backdrop(World world) : Component, IDrawable
{
    const float CameraHeightAtFloor = 4.4f;

    // The flock wraps around in a field that is a little larger than the screen.
    const float FlockParallax = 0.3f;
    /// <summary>
    /// This is the rate at nearness 1. The farthest of the flock, at 0.55, beat 0.88 times a
    /// second.
    /// </summary>
    const float WingBeatsPerSecond = 1.6f;
    const float SmallestOfFlock = 0.55f;
    static readonly Vector2 FlockField = new(8.5f, 13.5f);

    // Steps that never line up, which scatter any number of points evenly.
    static readonly Vector3 Scatter = new(0.8191725f, 0.6710436f, 0.5497005f);

    static readonly Material Plain = new() { Blend = Blend.Alpha, Order = SceneryOrder.Sky, IsBackdrop = true };

    /// <summary>
    /// DrawLayer finds a layer and its paint by the same index, so both arrays must keep one order.
    /// </summary>
    readonly Material[] _layerPaints = [.. world.Layers.Select(layer => layer.Drawing.ToMaterial(Blend.Alpha, SceneryOrder.Sky))];
    readonly Material _flockPaint = world.Flock.Drawing.ToMaterial(Blend.Alpha, SceneryOrder.Sky);

    public void Draw(DrawList list)
    {
        var openings = CurrentOpenings();
        var look = openings?.Look ?? world.Looks[0];
        var brush = new SkyBrush(list, openings?.Areas ?? SkyOpenings.Everywhere);
        var travel = list.View.Center - new Vector2(0, CameraHeightAtFloor) + look.Viewpoint;
        DrawSky(brush, look.Mood.Sky, GroundLine(travel, firstLayer: 0));
        for (var i = 0; i < world.Layers.Length; i++)
        {
            DrawLayer(brush, i, look.Mood, travel);
        }

        DrawFlock(brush, travel);
    }

    static SkyOpenings? CurrentOpenings()
    {
        foreach (var openings in Runtime.Current.Active<SkyOpenings>())
        {
            return openings;
        }

        return null;
    }

    /// <summary>
    /// Brings a value into the range from 0 to length, negative ones too: -1 in a length of 8.5
    /// gives 7.5, where the remainder operator would give -1.
    /// </summary>
    static float Wrap(double value, float length) => (float)(value - length * Math.Floor(value / length));

    // A short flicker, a gap, and the stroke itself.
    static bool IsFlashing(float period) => Wrap(Time.Now, period) is (> 0.9f and < 0.97f) or (> 1.05f and < 1.35f);

    /// <summary>
    /// Parallax is the share of the camera's travel that a layer shifts by: 0 stays fixed on the
    /// screen, and 0.25 moves half a unit left when the camera goes 2 to the right.
    /// </summary>
    static Rect AreaOf(SkyLayer layer, Vector2 travel) => layer.Drawing.AreaAt(layer.At - travel * layer.Parallax, Vector2.One);

    /// <summary>
    /// The stops run from the top of the screen to its bottom, with equal steps between them, so it
    /// takes at least two to paint anything.
    /// </summary>
    static void DrawSky(SkyBrush brush, Color[] stops, float groundLine)
    {
        var step = 2 * SkyBrush.HalfHeight / (stops.Length - 1);
        var top = SkyBrush.HalfHeight;
        for (var i = 1; i < stops.Length && top > groundLine; i++, top -= step)
        {
            // The last band is cut off at the ground, and its lower colour is blended by the same
            // share, so the gradient does not squeeze together as the ground rises.
            var height = MathF.Min(step, top - groundLine);
            brush.PaintBand(Plain, top - height, top, Color.Lerp(stops[i - 1], stops[i], height / step), stops[i - 1]);
        }
    }

    /// <summary>The height below which the ground of this layer or a nearer one hides all that is farther away.</summary>
    float GroundLine(Vector2 travel, int firstLayer)
    {
        var line = -SkyBrush.HalfHeight;
        // After the last layer the span is empty, and the line stays at the bottom of the screen.
        foreach (var layer in world.Layers.AsSpan(firstLayer))
        {
            line = layer.Ground is null ? line : MathF.Max(line, AreaOf(layer, travel).Y);
        }

        return line;
    }

    void DrawLayer(SkyBrush brush, int index, Mood mood, Vector2 travel)
    {
        var (layer, paint) = (world.Layers[index], _layerPaints[index]);
        var area = AreaOf(layer, travel);
        var tint = layer.Shines ? Color.White : mood.Haze;
        if (layer.Tiles)
        {
            // Starts at most one width beyond the left edge, so no gap shows there. With a half
            // width of 4, tiles 3 wide and one of them at 1, the first is at -5, followed by -2
            // and 1.
            var first = Wrap(area.X + layer.Drift * Time.Now + brush.HalfWidth, area.Width) - area.Width - brush.HalfWidth;
            for (var x = first; x < brush.HalfWidth; x += area.Width)
            {
                brush.Paint(paint, area with { X = x }, tint);
            }
        }
        else if (layer.FlashesEvery == 0 || IsFlashing(layer.FlashesEvery))
        {
            brush.Paint(paint, Rect.Around(area.Center + mood.Sun, area.Size), tint);
        }

        var nearerGround = GroundLine(travel, index + 1);
        // Ground fills only the strip between this layer's lower edge and the nearer ground. If
        // that reaches higher, nothing of the strip would be seen.
        if (layer.Ground is { } ground && area.Y > nearerGround)
        {
            brush.PaintBand(Plain, nearerGround, area.Y, ground * tint, ground * tint);
        }
    }

    void DrawFlock(SkyBrush brush, Vector2 travel)
    {
        var flock = world.Flock;
        for (var i = 1; i <= flock.Count; i++)
        {
            // Nearness sets size, speed and wing beat together, and depends only on the index, so
            // each member keeps its own from frame to frame.
            var nearness = float.Lerp(SmallestOfFlock, 1, Wrap(i * Scatter.Z, 1));
            var start = i * Scatter.XY() * FlockField - travel * FlockParallax;
            var flown = Time.Now * nearness;
            var position = new Vector2(
                Wrap(start.X + flock.Velocity.X * flown, FlockField.X),
                Wrap(start.Y + flock.Velocity.Y * flown, FlockField.Y));
            var beat = MathF.Sin(MathF.Tau * Wrap(WingBeatsPerSecond * flown + i * Scatter.X, 1));
            // The wings beat by squeezing the picture's height. With a Flutter of 0.6 it goes from
            // full height at a beat of -1 down to 0.4 of it at 1.
            var stretch = nearness * new Vector2(1, 1 - flock.Flutter * (1 + beat) / 2);
            brush.Paint(_flockPaint, flock.Drawing.AreaAt(position - FlockField / 2, stretch), Color.White);
        }
    }
}
