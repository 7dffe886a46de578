namespace Tautline.Engine;

/// <summary>A piece of surface without colour: what <see cref="Shapes"/> makes and a mesh is put together from.</summary>
public sealed class Shape
{
    const float SmallestDoubledAreaSquared = 1e-18f;

    readonly List<Vector3> _positions = [];
    readonly List<Vector3> _normals = [];
    readonly List<int> _indices = [];

    public IReadOnlyList<Vector3> Positions => _positions;

    public IReadOnlyList<Vector3> Normals => _normals;

    /// <summary>Three for each triangle, clockwise as seen from outside.</summary>
    public IReadOnlyList<int> Indices => _indices;

    public int AddVertex(Vector3 position, Vector3 normal)
    {
        _positions.Add(position);
        _normals.Add(Vector3.Normalize(normal));
        return _positions.Count - 1;
    }

    /// <summary>Adds a triangle wound to agree with its normals, in whatever order. One without area is left out.</summary>
    public void AddTriangle(int first, int second, int third)
    {
        var face = Vector3.Cross(_positions[second] - _positions[first], _positions[third] - _positions[first]);
        if (face.LengthSquared() < SmallestDoubledAreaSquared)
        {
            return;
        }

        var agrees = Vector3.Dot(face, _normals[first] + _normals[second] + _normals[third]) >= 0;
        _indices.Add(first);
        _indices.Add(agrees ? second : third);
        _indices.Add(agrees ? third : second);
    }

    /// <summary>Adds a sheet of quads. When it wraps, the last column is joined to the first.</summary>
    public void AddGrid(int rows, int columns, bool wraps, Func<int, int, (Vector3 Position, Vector3 Normal)> vertexAt)
    {
        var start = _positions.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = vertexAt(row, column);
                AddVertex(position, normal);
            }
        }

        for (var row = 0; row < rows - 1; row++)
        {
            var lower = start + row * columns;
            var upper = lower + columns;
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                AddTriangle(lower + column, upper + column, upper + next);
                AddTriangle(lower + column, upper + next, lower + next);
            }
        }
    }

    public Shape Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>A copy under any matrix that can be inverted, also a stretching or a mirroring one.</summary>
    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
        {
            throw new ArgumentException("A shape cannot be flattened to nothing.", nameof(matrix));
        }

        var normalMatrix = Matrix4x4.Transpose(inverse);
        var copy = new Shape();
        for (var vertex = 0; vertex < _positions.Count; vertex++)
        {
            var normal = Vector3.TransformNormal(_normals[vertex], normalMatrix);
            copy.AddVertex(Vector3.Transform(_positions[vertex], matrix), normal);
        }

        for (var index = 0; index < _indices.Count; index += 3)
        {
            copy.AddTriangle(_indices[index], _indices[index + 1], _indices[index + 2]);
        }

        return copy;
    }

    /// <summary>A copy in which every triangle is lit as a flat face: gems, rocks, ice.</summary>
    public Shape Faceted()
    {
        var copy = new Shape();
        for (var index = 0; index < _indices.Count; index += 3)
        {
            var first = _positions[_indices[index]];
            var second = _positions[_indices[index + 1]];
            var third = _positions[_indices[index + 2]];
            var normal = Vector3.Cross(second - first, third - first);
            copy.AddTriangle(copy.AddVertex(first, normal), copy.AddVertex(second, normal), copy.AddVertex(third, normal));
        }

        return copy;
    }
}
