using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>Covers what is in the bound target with another picture.</summary>
sealed class CoverPass(GL gl) : IDisposable
{
    const int RingSides = 24;

    readonly ShaderVariants _overlay = new(gl, "overlay");
    readonly ShaderVariants _ripple = new(gl, "ripple");

    // The shaders make up their own corners, but OpenGL draws nothing without a vertex array.
    readonly uint _emptyArray = gl.GenVertexArray();

    /// <summary>Lays a multisampled picture of the same size over what is there.</summary>
    public void Overlay(SmoothCanvas picture)
    {
        var (width, height) = picture.Target.Size;
        _overlay.Use(ShaderFeatures.None).Set("size", new Vector2(width, height));
        picture.BindTexture();
        DrawStrip(Blend.Alpha, corners: 3);
    }

    /// <summary>Bends what is there under a ring, given a copy of it.</summary>
    public void Ripple(GpuTexture picture, ScreenRipple ripple)
    {
        var shader = _ripple.Use(ShaderFeatures.None);
        shader.Set("center", ripple.Center);
        shader.Set("aspect", (float)picture.Size.Width / picture.Size.Height);
        shader.Set("radius", ripple.Radius);
        shader.Set("amplitude", ripple.Amplitude);
        shader.Set("width", ripple.Width);
        shader.Set("sides", RingSides);
        picture.Bind();
        DrawStrip(Blend.Opaque, corners: 2 * (RingSides + 1));
    }

    public void Dispose()
    {
        _overlay.Dispose();
        _ripple.Dispose();
        gl.DeleteVertexArray(_emptyArray);
    }

    void DrawStrip(Blend blend, uint corners)
    {
        gl.SetBlend(blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_emptyArray);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, corners);
    }
}
