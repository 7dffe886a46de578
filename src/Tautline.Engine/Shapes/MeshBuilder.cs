/*
 * Gathers shapes into shared vertex and index lists through chained Add calls, which Build then
 * copies into one mesh. Every list but the triangle indices holds one entry per vertex, so they
 * must grow together. Build does not empty them, so a later Add extends the same content.
 */
namespace Tautline.Engine;

/// <summary>Puts coloured shapes together into one mesh, which is drawn in one go.</summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> _positions = [];
    readonly List<Vector3> _normals = [];
    readonly List<int> _triangles = [];
    readonly List<Color> _colors = [];
    readonly List<float> _glows = [];
    readonly List<byte> _paletteSlots = [];
    readonly List<byte> _bones = [];

    public MeshBuilder Add(Shape shape, Color color, float glow = 0, int paletteSlot = 0, int bone = 0)
    {
        // Taken before the positions grow: with 8 vertices already here, the shape's index 2
        // becomes 10.
        var first = _positions.Count;
        var count = shape.Positions.Count;
        _triangles.AddRange(shape.Indices.Select(index => first + index));
        _positions.AddRange(shape.Positions);
        _normals.AddRange(shape.Normals);
        _colors.AddRange(Enumerable.Repeat(color, count));
        _glows.AddRange(Enumerable.Repeat(glow, count));
        _paletteSlots.AddRange(Enumerable.Repeat((byte)paletteSlot, count));
        _bones.AddRange(Enumerable.Repeat((byte)bone, count));
        return this;
    }

    /// <summary>Without bind poses the mesh is rigid.</summary>
    public Mesh Build(string name, Matrix4x4[]? bindPoses = null, Mesh? closeUp = null)
    {
        // A close-up is kept only if it has more triangle indices than this mesh.
        return new([.. _positions], [.. _normals], [.. _triangles])
        {
            Name = name,
            Colors = [.. _colors],
            Glows = [.. _glows],
            PaletteSlots = [.. _paletteSlots],
            BoneIndices = bindPoses is null ? [] : [.. _bones],
            BindPoses = bindPoses ?? [],
            CloseUp = closeUp?.Triangles.Length > _triangles.Count ? closeUp : null,
        };
    }
}
