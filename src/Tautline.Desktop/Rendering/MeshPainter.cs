/*
 * Draws one submesh at a time, rigid or skinned, by turning its material and bone count into
 * shader features and then into uniforms. Draw picks the shader variant first, because uniforms go
 * to the program in use, then sets poses and material, and takes the mesh's buffers from a cache
 * that uploads on first use. EndFrame has to run once a frame, as it is what ages that cache and
 * releases meshes that are no longer drawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>Draws a submesh with the leanest shader that its material allows.</summary>
sealed class MeshPainter(GL gl, TextureStore textures) : IDisposable
{
    /// <summary>
    /// A mesh drawn in one frame and not again is released by the 121st EndFrame after it, as the
    /// cache waits until the count exceeds this.
    /// </summary>
    const int FramesKept = 120;

    /// <summary>Outlines are measured in the world, so they grow with a figure when the camera closes in.</summary>
    const float WorldUnitsPerOutlineWidth = 0.008f;

    readonly ShaderVariants _shaders = new(gl, "mesh");
    readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh), FramesKept);
    /// <summary>
    /// Reused by every draw to avoid an allocation. It has room for the largest skeleton, and
    /// SetPoses overwrites it from the start.
    /// </summary>
    readonly Vector4[] _poseRows = new Vector4[DrawList.MostBones * ShaderVariants.RowsPerPose];

    public void Draw(in MeshDraw draw, ReadOnlySpan<Matrix4x4> bones, in Matrix4x4 viewProjection)
    {
        var material = draw.Material;
        var features = FeaturesOf(material) | (draw.BoneCount > 0 ? ShaderFeatures.Skinned : ShaderFeatures.None);
        var shader = _shaders.Use(features);
        shader.Set("viewProjection", viewProjection);
        // A rigid mesh passes its world matrix as the only pose, so both kinds share one path.
        // Skinned poses are the draw's own stretch of the frame's bones.
        SetPoses(shader, draw.BoneCount > 0 ? bones.Slice(draw.FirstBone, draw.BoneCount) : [draw.World]);
        SetMaterial(shader, material);

        // A mirrored pose turns every triangle over.
        var pose = draw.BoneCount > 0 ? bones[draw.FirstBone] : draw.World;
        // A scale of (-1, 1, 1) has determinant -1 and selects Ccw. For a skinned mesh the first
        // bone decides for the whole figure.
        gl.FrontFace(pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.Enable(EnableCap.CullFace);
        _meshes.Get(draw.Mesh).Draw(draw.Submesh);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        _shaders.Dispose();
    }

    static ShaderFeatures FeaturesOf(Material material)
    {
        // Outline passes return early, so texture, pattern and emission do not lead to further
        // variants for them.
        if (material.Shading is Shading.OutlineMask or Shading.OutlineFill)
        {
            return ShaderFeatures.Swollen;
        }

        return (material.Shading == Shading.Toon ? ShaderFeatures.Lit : ShaderFeatures.None)
            | (material.Texture is not null ? ShaderFeatures.Textured : ShaderFeatures.None)
            | (material.Pattern is not null ? ShaderFeatures.Patterned : ShaderFeatures.None)
            | (material.Emission.A > 0 ? ShaderFeatures.Emissive : ShaderFeatures.None);
    }

    void SetPoses(ShaderProgram shader, ReadOnlySpan<Matrix4x4> poses)
    {
        var count = 0;
        foreach (var pose in poses)
        {
            // These matrices keep their translation in the fourth row. Transposing moves it into
            // the W of the first three rows, and the fourth becomes (0, 0, 0, 1) for an affine
            // pose, so three rows are enough. Two bones fill six entries.
            var transposed = Matrix4x4.Transpose(pose);
            _poseRows[count++] = transposed.X;
            _poseRows[count++] = transposed.Y;
            _poseRows[count++] = transposed.Z;
        }

        shader.Set("poses", MemoryMarshal.Cast<Vector4, float>(_poseRows.AsSpan(0, count)));
    }

    void SetMaterial(ShaderProgram shader, Material material)
    {
        shader.Set("tint", material.Color);
        shader.Set("emission", material.Emission);
        shader.Set("swelling", material.OutlineWidth * WorldUnitsPerOutlineWidth);

        // The shader's array has PaletteSize entries, so further colours are dropped. With none,
        // the upload is skipped and only the count of 0 is sent.
        var paletteCount = Math.Min(material.Palette.Length, Material.PaletteSize);
        shader.Set("paletteCount", paletteCount);
        if (paletteCount > 0)
        {
            shader.Set("palette", MemoryMarshal.Cast<Color, float>(material.Palette.AsSpan(0, paletteCount)));
        }

        if (material.Texture is { } texture)
        {
            textures.Get(texture).Bind();
            var offset = material.TextureOffset;
            shader.Set("textureScaleOffset", new Vector4(material.TextureScale, offset.X, offset.Y));
        }

        if (material.Pattern is { } pattern)
        {
            shader.Set("patternKind", (int)pattern.Kind);
            shader.Set("patternColor", pattern.Color);
            shader.Set("patternSlots", pattern.SlotMask);
            shader.Set("patternSize", pattern.Size);
        }
    }
}
