namespace Tautline.Content.Blocks;

/// <summary>What all level objects have in common to the eye: their depth, their colours and their ink line.</summary>
static class BlockLook
{
    /// <summary>Objects lie between these depths, a little within those of the walls.</summary>
    public const float Front = -0.16f;

    public const float Back = 0.4f;
    public const float Middle = (Front + Back) / 2;
    public const float InkWidth = 2.5f;

    public static readonly Color Ink = Color.Hex(0x1B1530);
    public static readonly Color DarkSteel = Color.Hex(0x3A3F58);
    public static readonly Color Steel = Color.Hex(0x8792B0);
    public static readonly Color BrightSteel = Color.Hex(0xE6ECF8);
    public static readonly Color HazardYellow = Color.Hex(0xFFC61A);
    public static readonly Color HotOrange = Color.Hex(0xFF6A1A);
    public static readonly Color Green = Color.Hex(0x3DDC5A);
    public static readonly Color DeepGreen = Color.Hex(0x178A45);
    public static readonly Color PaleGreen = Color.Hex(0xC9FFB8);

    public static Material Paint { get; } = new() { Name = "Block" };

    /// <summary>A material for shapes that are drawn flat, anew in each frame.</summary>
    public static Material Flat { get; } = new() { Name = "Flat block", Shading = Shading.Unlit, Blend = Blend.Alpha };

    /// <summary>The middles of as many equal cells of about that size as fill a length, which is centred on zero.</summary>
    public static float[] CellCenters(float length, float cell)
    {
        var count = Math.Max(1, (int)MathF.Round(length / cell));
        return [.. Enumerable.Range(0, count).Select(index => length * ((index + 0.5f) / count - 0.5f))];
    }
}
