/*
 * Draws runs of triangles for both world materials and screen shapes. Begin uploads a pass's
 * vertices and keeps its projection; each Draw after it picks a range of them by first vertex and
 * count. Both overloads of Draw go through Prepare, which chooses the shader variant and sets its
 * uniforms. Another Begin replaces the vertices, so the runs of one pass have to be drawn before
 * the next begins.
 */
using Silk.NET.OpenGL;
using Texture = Tautline.Engine.Texture;

namespace Tautline.Desktop.Rendering;

/// <summary>Draws runs of loose triangles from one buffer that is filled anew for each pass.</summary>
sealed class ShapePainter : IDisposable
{
    readonly GL _gl;
    readonly TextureStore _textures;
    readonly ShaderVariants _shaders;
    readonly uint _array;
    readonly uint _buffer;
    /// <summary>
    /// Kept from Begin because each run may use another shader variant, and each variant has
    /// uniforms of its own.
    /// </summary>
    Matrix4x4 _viewProjection;

    public ShapePainter(GL gl, TextureStore textures)
    {
        _gl = gl;
        _textures = textures;
        _shaders = new ShaderVariants(gl, "shape");
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Position, texture coordinates and colour make nine floats a vertex, which has to match
        // the layout of Vertex.
        gl.DescribeFloatAttributes(3, 2, 4);
    }

    public void Begin(ReadOnlySpan<Vertex> vertices, in Matrix4x4 viewProjection)
    {
        _viewProjection = viewProjection;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Giving the buffer new storage lets the driver keep the old one for draws still under
        // way, instead of waiting for them.
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(in ShapeRun<Material> run)
    {
        var material = run.State;
        Prepare(ShaderFeatures.None, material.Texture, material.Color, material.TextureScale, material.TextureOffset);
        _gl.DrawArrays(PrimitiveType.Triangles, run.FirstVertex, (uint)run.VertexCount);
    }

    public void Draw(in ShapeRun<ScreenShapeState> run, ShaderFeatures features)
    {
        // Screen shapes have no tint or texture scale of their own, so neutral values are sent.
        // Skipping them would leave the last run's values in a shared variant.
        Prepare(features, run.State.Texture, Color.White, Vector2.One, Vector2.Zero);
        _gl.DrawArrays(PrimitiveType.Triangles, run.FirstVertex, (uint)run.VertexCount);
    }

    public void Dispose()
    {
        _shaders.Dispose();
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }

    void Prepare(ShaderFeatures features, Texture? texture, Color tint, Vector2 scale, Vector2 offset)
    {
        // Plain white counts as no texture, which saves a binding and a texture read for each
        // pixel.
        if (texture is not null && texture != Texture.White)
        {
            features |= ShaderFeatures.Textured;
            _textures.Get(texture).Bind();
        }

        var shader = _shaders.Use(features);
        shader.Set("viewProjection", _viewProjection);
        shader.Set("tint", tint);
        shader.Set("textureScaleOffset", new Vector4(scale, offset.X, offset.Y));
        // MeshPainter leaves culling on, and these triangles have to show whichever way they wind.
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_array);
    }
}
