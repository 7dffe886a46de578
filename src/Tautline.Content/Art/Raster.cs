using SkiaSharp;

namespace Tautline.Content;

static class Raster
{
    /// <summary>Paints on a transparent ground and returns the bytes of a texture.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        return bitmap.Bytes;
    }
}
