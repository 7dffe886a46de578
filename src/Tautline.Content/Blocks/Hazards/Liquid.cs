namespace Tautline.Content.Blocks;

/// <summary>How a pool looks and moves.</summary>
/// <param name="Surface">Its top, which is seen from above.</param>
/// <param name="Crest">The line along its front edge, and its bubbles.</param>
/// <param name="Pace">How fast its waves and bubbles go; water's is 1.</param>
sealed record Liquid(Color Surface, Color Crest, Color Shallow, Color Deep, float Pace, string SplashEffect)
{
    public static Liquid Water { get; } = new(
        Color.Hex(0x5CCBFF), Color.White, Color.Hex(0x1E8BF0, alpha: 0.72f), Color.Hex(0x12308F, alpha: 0.85f), 1, "water-splash")
    {
        HasFin = true,
    };

    public static Liquid Melt { get; } = new(
        Color.Hex(0xFFD23F), Color.Hex(0xFFF8D6), Color.Hex(0xFF9412), Color.Hex(0xE02B1D), 0.45f, "melt-splash")
    {
        Glow = Color.Hex(0xFF9A2E, alpha: 0.45f),
    };

    /// <summary>Water does not look deadly by itself, so something with a fin swims in it.</summary>
    public bool HasFin { get; init; }

    /// <summary>Lights the air above it.</summary>
    public Color? Glow { get; init; }
}
