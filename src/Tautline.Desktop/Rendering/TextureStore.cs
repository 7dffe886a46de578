using Silk.NET.OpenGL;
using Texture = Tautline.Engine.Texture;

namespace Tautline.Desktop.Rendering;

/// <summary>The graphics card's copy of each texture, at the size that suits the screen.</summary>
sealed class TextureStore : IDisposable
{
    const int FramesKept = 1800;

    readonly GpuCache<Texture, GpuTexture> _copies;

    public TextureStore(GL gl, Func<Texture, GpuTexture> drawModel)
    {
        _copies = new GpuCache<Texture, GpuTexture>(Upload, FramesKept);

        GpuTexture Upload(Texture texture) => texture.Model is null
            ? GpuTexture.From(gl, texture.GetPixels(ScreenWidth), texture.Repeats, texture.Mipmapped)
            : drawModel(texture);
    }

    public int ScreenWidth { get; set; }

    public GpuTexture Get(Texture texture)
    {
        var copy = _copies.Get(texture);
        if (copy.Size == texture.PixelSize(ScreenWidth))
        {
            return copy;
        }

        _copies.Release(texture);
        return _copies.Get(texture);
    }

    public void EndFrame() => _copies.EndFrame();

    public void Dispose() => _copies.Dispose();
}
