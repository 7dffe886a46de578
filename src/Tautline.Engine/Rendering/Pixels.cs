namespace Tautline.Engine;

/// <summary>A picture as premultiplied red, green, blue and alpha bytes, the top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    public const int BytesPerPixel = 4;

    /// <summary>The colour in a column counted from the left and a row counted from the top.</summary>
    public Color this[int column, int row]
    {
        get
        {
            var pixel = Rgba.AsSpan((row * Width + column) * BytesPerPixel, BytesPerPixel);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }
}
