using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tautline.Content;

static class Raster
{
    /// <summary>Paints on a transparent ground and answers the bytes of a texture.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        // Painted in place: the system's allocator would keep the memory of a bitmap long after it was freed.
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = GC.AllocateArray<byte>(format.BytesSize, pinned: true);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0));
        paint(surface.Canvas);
        return bytes;
    }
}
