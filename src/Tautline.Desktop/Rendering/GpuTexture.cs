using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;
    const PixelFormat Channels = PixelFormat.Rgba;

    // Prefers the larger of two mipmaps, which keeps slightly shrunken art sharp.
    const float Sharpening = -0.5f;

    // Serves down to a sixteenth of the size. A software driver stops all its threads for each further level.
    const int LastMipmap = 3;

    readonly GL _gl;

    /// <summary>Makes a texture without content, and leaves it bound.</summary>
    public GpuTexture(GL gl, int width, int height, bool repeats = false)
    {
        _gl = gl;
        Size = (width, height);
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, Channels, PixelType.UnsignedByte, null);
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
    }

    public uint Handle { get; }

    public (int Width, int Height) Size { get; }

    public static GpuTexture From(GL gl, PackedPixels pixels, bool repeats, bool mipmapped)
    {
        var (width, height) = pixels.Size;
        var texture = new GpuTexture(gl, width, height, repeats);
        using var rows = pixels.Open();
        Span<byte> bytes = stackalloc byte[width * Pixels.BytesPerPixel];

        // OpenGL counts rows from the bottom.
        for (var row = height - 1; row >= 0; row--)
        {
            rows.ReadExactly(bytes);
            gl.TexSubImage2D<byte>(Target, 0, 0, row, (uint)width, 1, Channels, PixelType.UnsignedByte, bytes);
        }

        if (mipmapped)
        {
            texture.MakeMipmaps();
        }

        return texture;
    }

    public void Bind() => _gl.BindTexture(Target, Handle);

    public void MakeMipmaps()
    {
        Bind();
        _gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, LastMipmap);
        _gl.GenerateMipmap(Target);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        _gl.TexParameter(Target, TextureParameterName.TextureLodBias, Sharpening);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(Target, name, (int)value);
}
