using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>Covers the whole of the bound target with another picture.</summary>
sealed class CoverPass(GL gl) : IDisposable
{
    const string VertexShader = "cover";

    readonly ShaderVariants _overlay = new(gl, "overlay", VertexShader);
    readonly ShaderVariants _ripple = new(gl, "ripple", VertexShader);

    // The shader makes up its own corners, but OpenGL draws nothing without a vertex array.
    readonly uint _emptyArray = gl.GenVertexArray();

    /// <summary>Lays a multisampled picture of the same size over what is there.</summary>
    public void Overlay(SmoothCanvas picture)
    {
        var (width, height) = picture.Target.Size;
        _overlay.Use(ShaderFeatures.None).Set("size", new Vector2(width, height));
        picture.BindTexture();
        Cover(Blend.Alpha);
    }

    /// <summary>Replaces what is there by a picture that a ring bends.</summary>
    public void Ripple(GpuTexture picture, ScreenRipple ripple)
    {
        var shader = _ripple.Use(ShaderFeatures.None);
        shader.Set("center", ripple.Center);
        shader.Set("aspect", (float)picture.Size.Width / picture.Size.Height);
        shader.Set("radius", ripple.Radius);
        shader.Set("amplitude", ripple.Amplitude);
        shader.Set("width", ripple.Width);
        picture.Bind();
        Cover(Blend.Opaque);
    }

    public void Dispose()
    {
        _overlay.Dispose();
        _ripple.Dispose();
        gl.DeleteVertexArray(_emptyArray);
    }

    void Cover(Blend blend)
    {
        gl.SetBlend(blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
