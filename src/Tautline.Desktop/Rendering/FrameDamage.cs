using System.Runtime.InteropServices;

namespace Tautline.Desktop.Rendering;

/// <summary>
/// Finds the parts of a picture that differ from the last one, so that a still scene with a few moving things in it is
/// drawn again only where they are. Each thing drawn leaves a print: a hash of all that decides its pixels, and the
/// rectangle that it may cover. A thing whose print changed damages both its old and its new rectangle.
/// </summary>
sealed class FrameDamage
{
    /// <summary>Every part is drawn with all the scene's vertices again, so a few large parts beat many small ones.</summary>
    public const int MostParts = 4;

    // Beyond this share of the picture, its parts would cost about as much as the whole.
    const float LargestDamagedShare = 0.6f;

    // What drawing all the vertices once more costs, as a share of the picture's pixels.
    const float PartCost = 0.01f;

    // Room for smoothed edges, filtered textures and the sample pattern of multisampling, in pixels.
    const float Margin = 3;

    // Past so many small changes the picture has changed all over, and merging them would cost more than drawing it.
    const int MostDamages = 128;

    List<Print> _last = [];
    List<Print> _current = [];
    readonly KeptVertices _lastWorld = new();
    readonly KeptVertices _lastScreen = new();
    readonly List<Rect> _parts = [];
    int _lastScene;
    bool _hasMeasured;

    /// <summary>Whether the last measure found the whole picture changed.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>
    /// The rectangles of the picture to draw again: none when nothing changed. When <see cref="IsWhole"/>, they are to be
    /// ignored and the whole picture drawn.
    /// </summary>
    public ReadOnlySpan<Rect> Measure(DrawList list, (int Width, int Height) size, int textureUploads)
    {
        (_last, _current) = (_current, _last);
        _current.Clear();
        _parts.Clear();
        var viewProjection = list.View.ViewProjection;
        var scene = HashOfScene(list, size, viewProjection, textureUploads);
        AddMeshes(list, size, viewProjection);
        AddShapes(list.World, static (ref HashCode hash, Material material) => Add(ref hash, material));
        AddShapes(list.Screen, static (ref HashCode hash, ScreenShapeState state) => hash.Add(state));

        IsWhole = !_hasMeasured || scene != _lastScene || list.Ripple is not null || _current.Count != _last.Count;
        _lastScene = scene;
        _hasMeasured = true;
        if (!IsWhole)
        {
            var picture = new Rect(0, 0, size.Width, size.Height);
            var world = new Shapes(list.World.Vertices, _lastWorld.Span, size, viewProjection);
            var screen = new Shapes(list.Screen.Vertices, _lastScreen.Span, size, Matrix4x4.Identity);
            FindParts(picture, list.Meshes.Length, list.Meshes.Length + list.World.Runs.Length, world, screen);
        }

        _lastWorld.Keep(list.World.Vertices);
        _lastScreen.Keep(list.Screen.Vertices);
        return CollectionsMarshal.AsSpan(_parts);
    }

    static int HashOfScene(DrawList list, (int, int) size, in Matrix4x4 viewProjection, int textureUploads)
    {
        var hash = default(HashCode);
        hash.Add(size);
        hash.Add(viewProjection);
        hash.Add(list.Background);
        hash.Add(list.Ripple is not null);
        hash.Add(textureUploads);

        // A print is compared with the one at its place in the last list, so the lists must split alike.
        hash.Add(list.Meshes.Length);
        hash.Add(list.World.Runs.Length);
        return hash.ToHashCode();
    }

    static void Add(ref HashCode hash, Material? material)
    {
        if (material is null)
        {
            hash.Add(0);
            return;
        }

        hash.Add(material.Shading);
        hash.Add(material.Blend);
        hash.Add(material.DepthTest);
        hash.Add(material.Order);
        hash.Add(material.IsBackdrop);
        hash.Add(material.Color);
        hash.Add(material.Emission);
        hash.Add(material.Texture);
        hash.Add(material.TextureScale);
        hash.Add(material.TextureOffset);
        hash.AddBytes(MemoryMarshal.AsBytes(material.Palette.AsSpan()));
        hash.Add(material.Pattern);
        hash.Add(material.OutlineWidth);
    }

    static Rect ToPixels(in Bounds bounds, (int Width, int Height) size, in Matrix4x4 toDevice)
    {
        var device = bounds.Transformed(toDevice);
        var scale = new Vector2(size.Width, size.Height) / 2;
        return Rect.Between((device.Min.XY() + Vector2.One) * scale, (device.Max.XY() + Vector2.One) * scale);
    }

    void AddMeshes(DrawList list, (int Width, int Height) size, in Matrix4x4 viewProjection)
    {
        var bones = list.Bones;
        foreach (ref readonly var draw in list.Meshes)
        {
            var hash = default(HashCode);
            hash.Add(draw.Mesh);
            hash.Add(draw.Submesh);
            Add(ref hash, draw.Material);
            Add(ref hash, draw.Mask);
            var world = draw.World;
            var poses = draw.BoneCount > 0 ? bones.Slice(draw.FirstBone, draw.BoneCount) : new ReadOnlySpan<Matrix4x4>(in world);
            hash.AddBytes(MemoryMarshal.AsBytes(poses));

            // Each vertex lies within the mesh's box as its bones carry it, and an outline swells it a little further.
            var swelling = (draw.Material.OutlineWidth + (draw.Mask?.OutlineWidth ?? 0)) * MeshPainter.WorldUnitsPerOutlineWidth;
            var area = ToPixels(draw.Mesh.Bounds.Transformed(poses[0]).Grown(swelling), size, viewProjection);
            foreach (ref readonly var pose in poses[1..])
            {
                area = area.Union(ToPixels(draw.Mesh.Bounds.Transformed(pose).Grown(swelling), size, viewProjection));
            }

            _current.Add(new Print(hash.ToHashCode(), default, area, default));
        }
    }

    // A shape's rectangle is found only when it has changed, from its triangles.
    void AddShapes<TState>(ShapeBuffer<TState> shapes, HashState<TState> hashState)
        where TState : notnull
    {
        var vertices = shapes.Vertices;
        foreach (ref readonly var run in shapes.Runs)
        {
            var state = default(HashCode);
            hashState(ref state, run.State);
            var hash = default(HashCode);
            hash.Add(state.ToHashCode());
            hash.AddBytes(MemoryMarshal.AsBytes(vertices.Slice(run.FirstVertex, run.VertexCount)));
            _current.Add(new Print(hash.ToHashCode(), state.ToHashCode(), default, (run.FirstVertex, run.VertexCount)));
        }
    }

    void FindParts(Rect picture, int firstWorldShape, int firstScreenShape, Shapes world, Shapes screen)
    {
        for (var i = 0; i < _current.Count; i++)
        {
            var (last, current) = (_last[i], _current[i]);
            if (current.Hash == last.Hash)
            {
                continue;
            }

            if (i < firstWorldShape)
            {
                AddDamage(last.Area, picture);
                AddDamage(current.Area, picture);
            }
            else
            {
                AddShapeDamage(last, current, i < firstScreenShape ? world : screen, picture);
            }

            if (_parts.Count > MostDamages)
            {
                IsWhole = true;
                return;
            }
        }

        MergeParts(PartCost * AreaOf(picture));
        var damaged = 0f;
        foreach (var part in _parts)
        {
            damaged += part.Width * part.Height;
        }

        IsWhole = damaged > LargestDamagedShare * picture.Width * picture.Height;
    }

    // Moving a few quads of a run, as a flock does, damages only where they were and are.
    void AddShapeDamage(Print last, Print current, Shapes shapes, Rect picture)
    {
        var (lastFirst, lastCount) = last.Vertices;
        var (first, count) = current.Vertices;
        var lastVertices = shapes.Last.Slice(lastFirst, lastCount);
        var vertices = shapes.Current.Slice(first, count);
        if (last.State != current.State || lastCount != count)
        {
            AddDamage(shapes.AreaOf(lastVertices), picture);
            AddDamage(shapes.AreaOf(vertices), picture);
            return;
        }

        for (var corner = 0; corner + 3 <= count; corner += 3)
        {
            var lastTriangle = lastVertices.Slice(corner, 3);
            var triangle = vertices.Slice(corner, 3);
            if (!lastTriangle.SequenceEqual(triangle))
            {
                AddDamage(shapes.AreaOf(lastTriangle), picture);
                AddDamage(shapes.AreaOf(triangle), picture);
            }
        }
    }

    void AddDamage(Rect area, Rect picture)
    {
        // Whole pixels, so that a part's edge never cuts one in two.
        var grown = area.Grown(Margin);
        var min = new Vector2(MathF.Floor(grown.X), MathF.Floor(grown.Y));
        var max = new Vector2(MathF.Ceiling(grown.Max.X), MathF.Ceiling(grown.Max.Y));
        var part = Rect.Between(min, max).Intersection(picture);
        if (part.Width > 0 && part.Height > 0)
        {
            _parts.Add(part);
        }
    }

    // A part costs its pixels and, like a small one, all the vertices again. Overlapping parts would draw the overlap twice.
    void MergeParts(float partCost)
    {
        while (TryFindCheapestMerge(partCost, out var first, out var second))
        {
            _parts[first] = _parts[first].Union(_parts[second]);
            _parts.RemoveAt(second);
        }
    }

    bool TryFindCheapestMerge(float partCost, out int first, out int second)
    {
        (first, second) = (-1, -1);
        var cheapest = _parts.Count > MostParts ? float.MaxValue : partCost;
        for (var i = 0; i < _parts.Count; i++)
        {
            for (var j = i + 1; j < _parts.Count; j++)
            {
                var (a, b) = (_parts[i], _parts[j]);
                var growth = AreaOf(a.Union(b)) - AreaOf(a) - AreaOf(b);
                if (growth < cheapest)
                {
                    (first, second, cheapest) = (i, j, growth);
                }
            }
        }

        return first >= 0;
    }

    static float AreaOf(Rect rect) => rect.Width * rect.Height;

    delegate void HashState<TState>(ref HashCode hash, TState state);

    /// <summary>A copy of the last frame's vertices, in an array that only grows, so that a frame allocates nothing.</summary>
    sealed class KeptVertices
    {
        Vertex[] _vertices = [];
        int _count;

        public ReadOnlySpan<Vertex> Span => _vertices.AsSpan(0, _count);

        public void Keep(ReadOnlySpan<Vertex> vertices)
        {
            if (_vertices.Length < vertices.Length)
            {
                _vertices = new Vertex[vertices.Length * 2];
            }

            vertices.CopyTo(_vertices);
            _count = vertices.Length;
        }
    }

    /// <param name="State">For a run of shapes, the hash of what its triangles share.</param>
    /// <param name="Vertices">For a run of shapes, where its triangles are.</param>
    readonly record struct Print(int Hash, int State, Rect Area, (int First, int Count) Vertices);

    readonly ref struct Shapes(ReadOnlySpan<Vertex> current, ReadOnlySpan<Vertex> last, (int, int) size, in Matrix4x4 toDevice)
    {
        readonly (int, int) _size = size;
        readonly Matrix4x4 _toDevice = toDevice;

        public ReadOnlySpan<Vertex> Current { get; } = current;

        public ReadOnlySpan<Vertex> Last { get; } = last;

        public Rect AreaOf(ReadOnlySpan<Vertex> corners)
        {
            if (corners.IsEmpty)
            {
                return default;
            }

            var bounds = new Bounds(corners[0].Position, corners[0].Position);
            foreach (ref readonly var corner in corners)
            {
                bounds = bounds.Including(corner.Position);
            }

            return _toDevice.IsIdentity ? bounds.XY() : ToPixels(bounds, _size, _toDevice);
        }
    }
}
