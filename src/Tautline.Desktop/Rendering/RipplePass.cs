using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>Fills the bound target with a picture, bent by a ring.</summary>
sealed class RipplePass(GL gl) : IDisposable
{
    readonly ShaderVariants _shaders = new(gl, "ripple");

    // The shader makes up its own corners, but OpenGL draws nothing without a vertex array.
    readonly uint _emptyArray = gl.GenVertexArray();

    public void Draw(GpuTexture picture, ScreenRipple ripple)
    {
        var shader = _shaders.Use(ShaderFeatures.None);
        shader.Set("center", ripple.Center);
        shader.Set("aspect", (float)picture.Size.Width / picture.Size.Height);
        shader.Set("radius", ripple.Radius);
        shader.Set("amplitude", ripple.Amplitude);
        shader.Set("width", ripple.Width);
        picture.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _shaders.Dispose();
        gl.DeleteVertexArray(_emptyArray);
    }
}
