using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>A texture together with the target that draws into it.</summary>
sealed class TextureCanvas : IDisposable
{
    public TextureCanvas(GL gl, int width, int height)
    {
        Texture = new GpuTexture(gl, width, height);
        Target = RenderTarget.Into(gl, Texture.Handle, Texture.Size);
    }

    public GpuTexture Texture { get; }

    public RenderTarget Target { get; }

    public void Dispose()
    {
        Target.Dispose();
        Texture.Dispose();
    }
}
