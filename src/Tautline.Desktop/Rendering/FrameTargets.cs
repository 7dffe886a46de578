using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>The pictures that a frame of one size passes through.</summary>
sealed class FrameTargets(GL gl, int width, int height, int samples) : IDisposable
{
    TextureCanvas? _unbent;

    public RenderTarget World { get; } = RenderTarget.Multisampled(gl, width, height, samples);

    /// <summary>The finished world before a ripple bends it.</summary>
    public TextureCanvas Unbent => _unbent ??= new TextureCanvas(gl, width, height);

    public TextureCanvas Finished { get; } = new(gl, width, height);

    public void Dispose()
    {
        World.Dispose();
        _unbent?.Dispose();
        Finished.Dispose();
    }
}
