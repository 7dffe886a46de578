using Silk.NET.OpenGL;
using Texture = Tautline.Engine.Texture;

namespace Tautline.Desktop.Rendering;

/// <summary>The graphics card's copy of each texture, at the size that suits the screen.</summary>
sealed class TextureStore : IDisposable
{
    // The few large pictures make up most of the memory, and the many small ones come and go during play.
    const int LargeArea = 400 * 400;
    const int FramesKeptIfLarge = 60;
    const int FramesKeptIfSmall = 1800;

    readonly GpuCache<Texture, GpuTexture> _large;
    readonly GpuCache<Texture, GpuTexture> _small;
    readonly bool _waitsForBakes;

    /// <param name="waitsForBakes">Otherwise a texture keeps its old size for the frames that baking the new one takes.</param>
    public TextureStore(GL gl, Func<Texture, GpuTexture> drawModel, bool waitsForBakes)
    {
        _large = new GpuCache<Texture, GpuTexture>(Upload, FramesKeptIfLarge);
        _small = new GpuCache<Texture, GpuTexture>(Upload, FramesKeptIfSmall);
        _waitsForBakes = waitsForBakes;

        GpuTexture Upload(Texture texture) => texture.Model is null
            ? GpuTexture.From(gl, PixelsOf(texture), texture.Repeats, texture.Mipmapped)
            : drawModel(texture);
    }

    public int ScreenWidth { get; set; }

    public GpuTexture Get(Texture texture)
    {
        var copies = texture.Model is null && texture.Width * texture.Height >= LargeArea ? _large : _small;
        var copy = copies.Get(texture);
        if (copy.Size == texture.PixelSize(ScreenWidth) || (texture.Model is null && copy.Size == PixelsOf(texture).Size))
        {
            return copy;
        }

        copies.Release(texture);
        return copies.Get(texture);
    }

    /// <summary>Releases the copies made for another screen width, which would otherwise wait to age.</summary>
    public void ReleaseUnfitting()
    {
        _large.ReleaseWhere(IsUnfitting);
        _small.ReleaseWhere(IsUnfitting);
    }

    public void EndFrame()
    {
        _large.EndFrame();
        _small.EndFrame();
    }

    public void Dispose()
    {
        _large.Dispose();
        _small.Dispose();
    }

    bool IsUnfitting(Texture texture, GpuTexture copy) => copy.Size != texture.PixelSize(ScreenWidth);

    PackedPixels PixelsOf(Texture texture) =>
        _waitsForBakes ? texture.GetPacked(ScreenWidth) : texture.GetPackedAtHand(ScreenWidth);
}
