using static Tautline.Content.Blocks.BlockLook;
using static Tautline.Content.Blocks.FlatShapes;

namespace Tautline.Content.Blocks;

/// <summary>Shows a cut-away pool with rolling waves, which splashes when somebody falls in.</summary>
sealed class Pool : Component, IDrawable, ITriggerListener
{
    const float ColumnWidth = 0.12f;
    const float WaveHeight = 0.04f;
    const float CrestHeight = 0.05f;
    const float InkHeight = 0.025f;
    const float GlowHeight = 0.9f;
    const float BubbleSpacing = 0.45f;
    const float FaceDepth = -0.7f;
    const float FinSize = 0.36f;
    const float FinSpeed = 0.9f;

    /// <summary>Spreads the bubbles' turns evenly without a pattern that the eye finds.</summary>
    const float GoldenRatio = 0.618034f;

    static readonly Color FinColor = Color.Hex(0x56648C);

    /// <summary>Drawn after the shadows of those who fall in.</summary>
    static readonly Material Fluid = new() { Name = "Pool", Shading = Shading.Unlit, Blend = Blend.Alpha, Order = 1 };

    public required Vector2 Size { get; init; }

    public required Liquid Liquid { get; init; }

    public required ParticleSystem Splash { get; init; }

    Rect Area => Rect.Around(Transform.Position.XY(), Size);

    float Phase => (float)Time.Now * Liquid.Pace;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Find<Rigidbody>() is { Kind: BodyKind.Character })
        {
            Splash.Transform.Position = new Vector3(other.Bounds.Center.X, Area.Max.Y, 0);
            Splash.Play();
        }
    }

    public void Draw(DrawList list)
    {
        if (!list.View.Sees(Transform.Position, (Size / 2 + Vector2.UnitY * GlowHeight).WithZ(Back)))
        {
            return;
        }

        if (Liquid.Glow is { } glow)
        {
            DrawBand(list, new Edge(Back, GlowHeight, glow.WithAlpha(0)), new Edge(Back, 0, glow));
        }

        DrawBand(list, new Edge(Back, 0, Liquid.Shallow), new Edge(Front, 0, Liquid.Surface));
        if (Liquid.HasFin)
        {
            DrawFin(list);
        }

        DrawBand(list, new Edge(Back, InkHeight, Ink), new Edge(Back, 0, Ink));
        DrawBand(list, new Edge(Front, 0, Liquid.Shallow), new Edge(Front, -Size.Y, Liquid.Deep));
        DrawBubbles(list);
        DrawBand(list, new Edge(Front, 0, Liquid.Crest), new Edge(Front, -CrestHeight, Liquid.Crest));
    }

    /// <summary>Brings a point of the cut face toward the camera, so that no limb of a sunken body sticks out of it.</summary>
    static Vector3 CutFacePoint(DrawList list, Vector3 point) => point.Z == Front ? list.AtDepth(point, FaceDepth) : point;

    /// <summary>A strip across the pool between two edges that follow the waves.</summary>
    void DrawBand(DrawList list, Edge upper, Edge lower)
    {
        var (area, columns) = (Area, (int)MathF.Ceiling(Size.X / ColumnWidth));
        Span<Vertex> strip = stackalloc Vertex[2 * (columns + 1)];
        for (var index = 0; index < strip.Length; index++)
        {
            var (x, edge) = (area.X + area.Width * (index / 2) / columns, index % 2 == 0 ? upper : lower);
            var y = edge.Height <= -Size.Y ? area.Y : area.Max.Y + edge.Height + WaveAt(x, edge.Depth);
            strip[index] = Corner(CutFacePoint(list, new Vector3(x, y, edge.Depth)), edge.Color);
        }

        list.World.AddStrip(Fluid, strip);
    }

    /// <summary>Two swells that run against each other, so that the surface never seems to slide.</summary>
    float WaveAt(float x, float depth)
    {
        return WaveHeight * (MathF.Sin(6 * x + 3 * Phase + 4 * depth) + 0.5f * MathF.Sin(3.7f * x - 2 * Phase));
    }

    void DrawBubbles(DrawList list)
    {
        var (area, count) = (Area, (int)(Size.X / BubbleSpacing));
        for (var bubble = 0; bubble < count; bubble++)
        {
            var risen = (Phase * 0.5f / Size.Y + bubble * GoldenRatio) % 1;
            var x = area.X + area.Width * (bubble + 0.5f) / count + 0.04f * MathF.Sin(3 * Phase + bubble);
            var radius = (0.03f + 0.015f * (bubble % 3)) * MathF.Sqrt(risen);
            var place = new Vector3(x, area.Y + risen * (area.Height - CrestHeight), Front);
            list.AddDisc(CutFacePoint(list, place), radius, Liquid.Crest.WithAlpha(0.6f), Fluid);
        }
    }

    void DrawFin(DrawList list)
    {
        var reach = Math.Max(Size.X / 2 - FinSize, FinSize / 2);
        var (place, heading) = MathF.SinCos(Phase * FinSpeed / reach);
        var foot = new Vector3(Transform.Position.X + place * reach, Area.Max.Y - WaveHeight, Middle);

        // It narrows as it turns about at either end.
        var forward = Vector3.UnitX * FinSize * Math.Clamp(4 * heading, -1, 1);
        DrawFinShape(list, foot, forward * 1.25f, FinSize * 1.16f, Ink);
        DrawFinShape(list, foot, forward, FinSize, FinColor);
    }

    static void DrawFinShape(DrawList list, Vector3 foot, Vector3 forward, float height, Color color)
    {
        var notch = foot - forward * 0.3f + Vector3.UnitY * height * 0.4f;
        var shoulder = foot + forward * 0.15f + Vector3.UnitY * height * 0.68f;
        list.AddTriangle(foot - forward * 0.45f, foot + forward * 0.55f, notch, color, Fluid);
        list.AddTriangle(foot + forward * 0.55f, shoulder, notch, color, Fluid);
        list.AddTriangle(shoulder, foot - forward * 0.42f + Vector3.UnitY * height, notch, color, Fluid);
    }

    /// <summary>One side of a band, at a height above the surface.</summary>
    readonly record struct Edge(float Depth, float Height, Color Color);
}
