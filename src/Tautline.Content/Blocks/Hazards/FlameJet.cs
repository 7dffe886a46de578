using static Tautline.Content.Blocks.FlatShapes;

namespace Tautline.Content.Blocks;

/// <summary>Shows a cartoon flame up its object's y axis: three licking tongues, hotter toward the middle.</summary>
sealed class FlameJet : Component, IDrawable
{
    const int Segments = 14;
    const float InkWidth = 0.024f;
    const float Depth = -0.05f;

    /// <summary>In radians a second.</summary>
    const float FlickerRate = 17;

    /// <summary>The radians of ripple that one unit of flame holds.</summary>
    const float RipplePerUnit = 7;

    // How far the flicker changes a tongue's length, bends its middle line and swells its girth, as shares of each.
    const float LengthFlicker = 0.06f;
    const float BendFlicker = 0.13f;
    const float GirthFlicker = 0.12f;

    static readonly Band[] Bands =
    [
        new(BlockLook.Ink, Length: 1, Width: 1, InkWidth),
        new(Color.Hex(0xFF4E1F), Length: 1, Width: 1),
        new(Color.Hex(0xFFA41F), Length: 0.8f, Width: 0.72f),
        new(Color.Hex(0xFFF6C2), Length: 0.52f, Width: 0.42f),
    ];

    static readonly Tongue[] Tongues = [new(Lean: 0, Length: 1, Width: 1), new(-0.5f, 0.62f, 0.6f), new(0.5f, 0.72f, 0.6f)];

    float _headStart;

    public required float Length { get; init; }

    public required float Width { get; init; }

    public void Draw(DrawList list)
    {
        if (!list.View.Sees(Transform.Position, new Vector3(Length)))
        {
            return;
        }

        foreach (var band in Bands)
        {
            foreach (var tongue in Tongues)
            {
                DrawTongue(list, band, tongue);
            }
        }
    }

    protected override void OnCreate() => _headStart = Chance.Cosmetic.Between(0, MathF.Tau);

    /// <summary>From 0 at both ends to 1 at the belly, which lies low.</summary>
    static float Girth(float along) => MathF.Sin(MathF.PI * MathF.Pow(along, 0.55f)) + 0.35f * MathF.Pow(1 - along, 6);

    void DrawTongue(DrawList list, Band band, Tongue tongue)
    {
        var up = Transform.Up.XY().NormalizedOrZero().WithZ(0);
        var across = up.TurnedRight();
        var foot = list.AtDepth(Transform.Position, Math.Min(Transform.Position.Z, 0) + Depth);
        var phase = (float)(Time.Now * FlickerRate % MathF.Tau) + _headStart + 4 * tongue.Lean;
        var length = Length * tongue.Length * band.Length * (1 + LengthFlicker * MathF.Sin(phase));
        Span<Vertex> strip = stackalloc Vertex[2 * (Segments + 1)];
        for (var row = 0; row <= Segments; row++)
        {
            var along = (float)row / Segments;
            var ripple = MathF.Sin(along * length * RipplePerUnit - phase);
            var middle = foot + up * along * length + across * Width * along * (tongue.Lean * band.Width + BendFlicker * ripple);
            var girth = Width / 2 * tongue.Width * band.Width * Girth(along) * (1 + GirthFlicker * ripple);
            var half = across * (girth + band.Margin);
            if (row == Segments)
            {
                (middle, half) = (middle + up * 2 * band.Margin, half / 4);
            }

            strip[2 * row] = Corner(middle - half, band.Color);
            strip[2 * row + 1] = Corner(middle + half, band.Color);
        }

        list.World.AddStrip(BlockLook.Flat, strip);
    }

    /// <summary>One colour of every tongue. Length and width are shares of the whole flame's.</summary>
    readonly record struct Band(Color Color, float Length, float Width, float Margin = 0);

    /// <summary>Length and width are shares of the whole flame's.</summary>
    /// <param name="Lean">How far its tip stands to one side, in widths of the flame.</param>
    readonly record struct Tongue(float Lean, float Length, float Width);
}
