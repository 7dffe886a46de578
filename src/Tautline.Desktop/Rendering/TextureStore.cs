using Silk.NET.OpenGL;
using Texture = Tautline.Engine.Texture;

namespace Tautline.Desktop.Rendering;

/// <summary>The graphics card's copy of each texture, at the size that suits the screen.</summary>
sealed class TextureStore : IDisposable
{
    const int FramesKept = 600;

    readonly GpuCache<Texture, GpuTexture> _copies;
    readonly bool _waitsForBakes;

    /// <param name="waitsForBakes">Otherwise a texture keeps its old size for the frames that baking the new one takes.</param>
    public TextureStore(GL gl, Func<Texture, GpuTexture> drawModel, bool waitsForBakes)
    {
        _copies = new GpuCache<Texture, GpuTexture>(Upload, FramesKept);
        _waitsForBakes = waitsForBakes;

        GpuTexture Upload(Texture texture) => texture.Model is null
            ? GpuTexture.From(gl, PixelsOf(texture), texture.Repeats, texture.Mipmapped)
            : drawModel(texture);
    }

    public int ScreenWidth { get; set; }

    public GpuTexture Get(Texture texture)
    {
        var copy = _copies.Get(texture);
        if (copy.Size == texture.PixelSize(ScreenWidth) || (texture.Model is null && copy.Size == PixelsOf(texture).Size))
        {
            return copy;
        }

        _copies.Release(texture);
        return _copies.Get(texture);
    }

    public void EndFrame() => _copies.EndFrame();

    public void Dispose() => _copies.Dispose();

    PackedPixels PixelsOf(Texture texture) =>
        _waitsForBakes ? texture.GetPacked(ScreenWidth) : texture.GetPackedAtHand(ScreenWidth);
}
