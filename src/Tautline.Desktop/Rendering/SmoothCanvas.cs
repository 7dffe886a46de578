/*
 * Owns a multisampled colour texture and the framebuffer that draws into it, for a later pass to
 * read sample by sample. Draw through Target first, then bind the texture for reading.
 */
using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>A multisampled texture together with the target that draws into it.</summary>
sealed class SmoothCanvas : IDisposable
{
    /// <summary>As many as <c>overlay.frag</c> reads.</summary>
    const uint Samples = 4;

    const TextureTarget Kind = TextureTarget.Texture2DMultisample;

    readonly GL _gl;
    readonly uint _texture;

    public SmoothCanvas(GL gl, int width, int height)
    {
        _gl = gl;
        _texture = gl.GenTexture();
        BindTexture();
        gl.TexImage2DMultisample(Kind, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, fixedsamplelocations: true);
        // The texture needs its storage before it is attached. The depth buffer gets the same
        // sample count, as a framebuffer with differing counts is incomplete.
        Target = RenderTarget.Into(gl, _texture, (width, height), Samples);
    }

    public RenderTarget Target { get; }

    public void BindTexture() => _gl.BindTexture(Kind, _texture);

    public void Dispose()
    {
        Target.Dispose();
        _gl.DeleteTexture(_texture);
    }
}
