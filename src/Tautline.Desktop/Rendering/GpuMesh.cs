/*
 * Copies a mesh into one vertex buffer and one index buffer on the graphics card, then draws
 * ranges of its triangles. The constructor does all the uploading: Pack gathers a vertex's
 * separate channels into one interleaved record, and UploadVertices sends the records in batches.
 * Draw then only binds the vertex array and names a range of indices.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

sealed unsafe class GpuMesh : IDisposable
{
    const int VerticesAtOnce = 256;

    readonly GL _gl;
    readonly uint _array;
    readonly uint _vertices;
    readonly uint _indices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        // The vertex array is bound before the rest because it records the index buffer and the
        // attribute layout that follow. Draw relies on that and binds nothing else.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        UploadVertices(mesh);
        // These are the float counts of PackedVertex's fields in their order, 18 in all. A field
        // that is added, moved or resized there must change here too.
        gl.DescribeFloatAttributes(3, 3, 3, 2, 4, 3);
    }

    public void Draw(Submesh submesh)
    {
        _gl.BindVertexArray(_array);
        // OpenGL takes the start as a byte offset into the index buffer, so a FirstIndex of 6
        // becomes 24.
        var offset = (void*)(submesh.FirstIndex * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)submesh.IndexCount, DrawElementsType.UnsignedInt, offset);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    /// <summary>
    /// An empty channel gets a fallback. The outline normal comes from the tangents if there are
    /// any, else from Uv3, else from the plain normal.
    /// </summary>
    static PackedVertex Pack(Mesh mesh, int i) => new(
        mesh.Positions[i],
        mesh.Normals[i],
        mesh.Tangents.Length > 0 ? mesh.Tangents[i].AsVector3() : At(mesh.Uv3, i, mesh.Normals[i]),
        At(mesh.Uvs, i, Vector2.Zero),
        At(mesh.Colors, i, Color.White),
        new Vector3(At<byte>(mesh.BoneIndices, i, 0), At<byte>(mesh.PaletteSlots, i, 0), At(mesh.Glows, i, 0)));

    static T At<T>(T[] channel, int index, T fallback) => channel.Length > 0 ? channel[index] : fallback;

    // In batches, because an array for all of them is large enough to cost a full collection.
    void UploadVertices(Mesh mesh)
    {
        var total = mesh.Positions.Length;
        // Null reserves the storage without filling it, so that the batches can be written into it
        // piece by piece.
        _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(total * sizeof(PackedVertex)), null, BufferUsageARB.StaticDraw);
        Span<PackedVertex> batch = stackalloc PackedVertex[VerticesAtOnce];
        for (var first = 0; first < total; first += VerticesAtOnce)
        {
            // The last batch may be short: 600 vertices go as 256, 256 and 88.
            var count = Math.Min(VerticesAtOnce, total - first);
            for (var i = 0; i < count; i++)
            {
                batch[i] = Pack(mesh, first + i);
            }

            _gl.BufferSubData<PackedVertex>(BufferTargetARB.ArrayBuffer, first * sizeof(PackedVertex), batch[..count]);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct PackedVertex(
        Vector3 Position,
        Vector3 Normal,
        Vector3 OutlineNormal,
        Vector2 Uv,
        Color Color,
        Vector3 BoneSlotGlow);
}
