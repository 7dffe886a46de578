namespace Tautline.Content.Worlds;

/// <summary>Gathers unlit polygons that share a material into one mesh.</summary>
sealed class FlatMesh(Material material)
{
    readonly List<Vertex> _vertices = [];
    readonly List<int> _triangles = [];

    /// <summary>The colour by which tiles and pictures are multiplied, by the point at which they are seen.</summary>
    public Func<Vector2, Color> Tint { get; init; } = _ => Color.White;

    /// <summary>Adds a polygon of which the first corner sees all others. Either winding will do.</summary>
    public void Add(params ReadOnlySpan<Vertex> corners)
    {
        var first = _vertices.Count;
        _vertices.AddRange(corners);
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            var clockwise = IsSeenClockwise(corners[0].Position, corners[i].Position, corners[i + 1].Position);
            _triangles.AddRange(first, first + (clockwise ? i : i + 1), first + (clockwise ? i + 1 : i));
        }
    }

    public void Add(Color color, params Vector3[] corners) =>
        Add([.. corners.Select(corner => new Vertex(corner, default, color))]);

    /// <summary>Adds a polygon on which a tile repeats in step with the world, so that neighbours join without a seam.</summary>
    public void AddTiled(Drawing tile, float z, params Vector2[] seenAt) =>
        Add([.. seenAt.Select(point => new Vertex(SceneryDepth.Behind(point, z), point / tile.Area.Size, Tint(point)))]);

    /// <summary>Adds a part of the texture, by default the whole, where it is seen over an area.</summary>
    public void AddPicture(Rect area, float z, Rect? part = null)
    {
        var uvs = Corners(part ?? new Rect(0, 0, 1, 1));
        Add([.. Corners(area).Zip(uvs, (point, uv) => new Vertex(SceneryDepth.Behind(point, z), uv, Tint(point)))]);
    }

    /// <summary>Repeats a picture from left to right with its origin on a line, and cuts it off at both ends.</summary>
    public void AddStrip(Drawing strip, Vector2 start, float length, float z)
    {
        var width = strip.Area.Width;
        var span = new Rect(start.X, start.Y + strip.Area.Y, length, strip.Area.Height);
        for (var x = MathF.Floor((span.X - strip.Area.X) / width) * width + strip.Area.X; x < span.Max.X; x += width)
        {
            var left = MathF.Max(x, span.X);
            var right = MathF.Min(x + width, span.Max.X);
            var part = new Rect((left - x) / width, 0, (right - left) / width, 1);
            AddPicture(span with { X = left, Width = right - left }, z, part);
        }
    }

    public static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Y)];

    /// <summary>Returns what shows the mesh on an object. The mesh is built once, however often that runs.</summary>
    public Recipe ToRecipe()
    {
        var mesh = new Mesh([.. _vertices.Select(each => each.Position)], new Vector3[_vertices.Count], [.. _triangles])
        {
            Name = material.Name,
            Uvs = [.. _vertices.Select(each => each.Uv)],
            Colors = [.. _vertices.Select(each => each.Color)],
        };
        return RecipeFor(mesh, material);
    }

    // Static, so that the recipe does not keep the lists alive.
    static Recipe RecipeFor(Mesh mesh, Material material) =>
        self => self.Add(new MeshRenderer { Mesh = mesh, Material = material });

    static bool IsSeenClockwise(Vector3 a, Vector3 b, Vector3 c)
    {
        var toB = (b - a).XY() + SceneryDepth.Slide(b.Z - a.Z);
        var toC = (c - a).XY() + SceneryDepth.Slide(c.Z - a.Z);
        return toB.X * toC.Y < toB.Y * toC.X;
    }
}
