using System.IO.Compression;

namespace Tautline.Engine;

/// <summary>Pixels kept compressed until they are needed. Flat art shrinks a lot, and unpacks far faster than it bakes.</summary>
public sealed class PackedPixels
{
    readonly byte[] _packed;

    public PackedPixels(Pixels pixels)
    {
        using var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
        {
            packer.Write(pixels.Rgba);
        }

        _packed = packed.ToArray();
        Size = (pixels.Width, pixels.Height);
    }

    public (int Width, int Height) Size { get; }

    /// <summary>The bytes of <see cref="Pixels.Rgba"/>, for a reader that needs no more than a row at a time.</summary>
    public Stream Open() => new DeflateStream(new MemoryStream(_packed), CompressionMode.Decompress);

    public Pixels Unpack()
    {
        var rgba = new byte[Size.Width * Size.Height * Pixels.BytesPerPixel];
        using var bytes = Open();
        bytes.ReadExactly(rgba);
        return new Pixels(Size.Width, Size.Height, rgba);
    }
}
