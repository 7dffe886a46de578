using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

sealed unsafe class GpuMesh : IDisposable
{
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
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        var packed = Pack(mesh);
        var used = packed.AsSpan(0, mesh.Positions.Length);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, used, BufferUsageARB.StaticDraw);
        ArrayPool<PackedVertex>.Shared.Return(packed);
        gl.DescribeFloatAttributes(3, 3, 3, 2, 4, 3);
    }

    public void Draw(Submesh submesh)
    {
        _gl.BindVertexArray(_array);
        var offset = (void*)(submesh.FirstIndex * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)submesh.IndexCount, DrawElementsType.UnsignedInt, offset);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    // The array is rented because it is large enough to cost a full collection.
    static PackedVertex[] Pack(Mesh mesh)
    {
        var packed = ArrayPool<PackedVertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var outlineNormal = mesh.Tangents.Length > 0 ? mesh.Tangents[i].AsVector3() : At(mesh.Uv3, i, mesh.Normals[i]);
            packed[i] = new PackedVertex(
                mesh.Positions[i],
                mesh.Normals[i],
                outlineNormal,
                At(mesh.Uvs, i, Vector2.Zero),
                At(mesh.Colors, i, Color.White),
                new Vector3(At<byte>(mesh.BoneIndices, i, 0), At<byte>(mesh.PaletteSlots, i, 0), At(mesh.Glows, i, 0)));
        }

        return packed;
    }

    static T At<T>(T[] channel, int index, T fallback) => channel.Length > 0 ? channel[index] : fallback;

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct PackedVertex(
        Vector3 Position,
        Vector3 Normal,
        Vector3 OutlineNormal,
        Vector2 Uv,
        Color Color,
        Vector3 BoneSlotGlow);
}
