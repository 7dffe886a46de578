using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>A picture with depth and stencil that can be drawn into.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL _gl;
    readonly uint _framebuffer;
    readonly List<uint> _renderbuffers = [];

    RenderTarget(GL gl, int width, int height, int samples)
    {
        _gl = gl;
        Size = (width, height);
        _framebuffer = gl.GenFramebuffer();
        Bind();
        AttachStorage(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public (int Width, int Height) Size { get; }

    public static RenderTarget Multisampled(GL gl, int width, int height, int samples)
    {
        var target = new RenderTarget(gl, width, height, samples);
        target.AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        return target;
    }

    /// <summary>A target that draws into a texture, which stays its caller's to release.</summary>
    public static RenderTarget Into(GL gl, GpuTexture texture)
    {
        var target = new RenderTarget(gl, texture.Size.Width, texture.Size.Height, samples: 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        return target;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies the picture to a target of the same size, averaging its samples.</summary>
    public void CopyTo(RenderTarget target) => CopyTo(target._framebuffer, 0, 0);

    public void CopyToWindow(int x, int y) => CopyTo(0, x, y);

    public Pixels ReadPixels()
    {
        Bind();
        var (width, height) = Size;
        var rowLength = width * Pixels.BytesPerPixel;
        var rgba = new byte[rowLength * height];
        for (var row = 0; row < height; row++)
        {
            var bytes = rgba.AsSpan((height - 1 - row) * rowLength, rowLength);
            _gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
        }

        return new Pixels(width, height, rgba);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    void CopyTo(uint framebuffer, int x, int y)
    {
        var (width, height) = Size;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void AttachStorage(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var renderbuffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(renderbuffer);
        _gl.BindRenderbuffer(Target, renderbuffer);
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, renderbuffer);
    }
}
