using Silk.NET.OpenGL;
using Tautline.Desktop.Windowing;

namespace Tautline.Desktop.Rendering;

/// <summary>A picture with depth and stencil that can be drawn into: a texture, or a part of the window.</summary>
readonly struct RenderTarget : IDisposable
{
    const uint Window = 0;

    readonly GL _gl;
    readonly uint _framebuffer;
    readonly uint _depth;
    readonly (int X, int Y) _corner;

    RenderTarget(GL gl, uint framebuffer, uint depth, (int, int) corner, (int, int) size) =>
        (_gl, _framebuffer, _depth, _corner, Size) = (gl, framebuffer, depth, corner, size);

    public (int Width, int Height) Size { get; }

    /// <summary>It owns nothing, and need not be released.</summary>
    public static RenderTarget InWindow(GL gl, Letterbox area) =>
        new(gl, Window, depth: 0, (area.X, area.Y), (area.Width, area.Height));

    /// <summary>A target that draws into a texture, which stays its caller's to release.</summary>
    public static RenderTarget Into(GL gl, uint texture, (int Width, int Height) size, uint samples = 0)
    {
        const RenderbufferTarget Storage = RenderbufferTarget.Renderbuffer;
        const FramebufferTarget Bound = FramebufferTarget.Framebuffer;
        var target = new RenderTarget(gl, gl.GenFramebuffer(), gl.GenRenderbuffer(), corner: default, size);
        target.Bind();
        gl.BindRenderbuffer(Storage, target._depth);
        gl.RenderbufferStorageMultisample(Storage, samples, InternalFormat.Depth24Stencil8, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(Bound, FramebufferAttachment.DepthStencilAttachment, Storage, target._depth);
        gl.FramebufferTexture(Bound, FramebufferAttachment.ColorAttachment0, texture, level: 0);
        return target;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(_corner.X, _corner.Y, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Binds it and empties its colour, depth and stencil.</summary>
    public void Begin(Color color)
    {
        Bind();
        Clip(new Rect(0, 0, Size.Width, Size.Height));
        _gl.DepthMask(true);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        Clip(null);
    }

    /// <summary>Keeps what is drawn next inside a rectangle of its pixels, or lifts that limit.</summary>
    public void Clip(Rect? clip)
    {
        _gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } rect)
        {
            var min = Vector2.Round(rect.Min);
            var size = Vector2.Max(Vector2.Zero, Vector2.Round(rect.Max) - min);
            _gl.Scissor(_corner.X + (int)min.X, _corner.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
        }
    }

    /// <summary>Copies the picture to another target of the same size, averaging its samples.</summary>
    public void CopyTo(RenderTarget other)
    {
        var ((x, y), (toX, toY), (width, height)) = (_corner, other._corner, Size);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._framebuffer);
        _gl.BlitFramebuffer(
            x, y, x + width, y + height, toX, toY, toX + width, toY + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Pixels ReadPixels()
    {
        Bind();
        var (width, height) = Size;
        var rowLength = width * Pixels.BytesPerPixel;
        var rgba = new byte[rowLength * height];
        for (var row = 0; row < height; row++)
        {
            var bytes = rgba.AsSpan((height - 1 - row) * rowLength, rowLength);
            _gl.ReadPixels(_corner.X, _corner.Y + row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
        }

        return new Pixels(width, height, rgba);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_depth);
    }
}
