/*
 * Builds the meshes behind a room: the wall with its holes, a band along its foot, the window
 * frames and, where the wall ends early, a parapet. The constructor settles the geometry in order,
 * since the windows are laid out in the field that is left above the band. Build only reads that
 * geometry. MeshOf supplies the material and the light for each of these meshes.
 */
namespace Tautline.Content.Worlds;

/// <summary>The wall behind a room, with windows cut through to the sky. It may end in a parapet below the ceiling.</summary>
sealed class BackWall
{
    const int CornerSegments = 8;

    /// <summary>A band that stood out would be taken for a ledge.</summary>
    const float BandOpacity = 0.62f;

    /// <summary>The bare wall that stays between a window and a block.</summary>
    const float WindowMargin = 0.08f;

    readonly Look _look;
    readonly Rect _room;
    readonly Rect _wall;

    /// <param name="hidden">Areas in which no window is cut.</param>
    /// <param name="stage">Areas in which only large windows are cut.</param>
    public BackWall(Look look, Rect room, IEnumerable<Rect> hidden, List<Rect> stage)
    {
        _look = look;
        _room = room;
        // Without OpenFrom the wall is as tall as the room. In a room 8 high with OpenFrom at 5,
        // the wall is 5 high and OpenAir covers the 3 above it.
        _wall = room with { Height = MathF.Min(room.Height, look.OpenFrom ?? room.Height) };
        Field = Rect.Between(Foot + new Vector2(0, look.Room.Band.Area.Max.Y), _wall.Max);
        var keptFree = hidden.Select(area => area.Grown(WindowMargin));
        Windows = WindowLayout.Of(look.Room, Field.Grown(-WindowMargin), keptFree, stage);
    }

    /// <summary>What is seen of the wall above its band.</summary>
    public Rect Field { get; }

    public IReadOnlyList<PlacedWindow> Windows { get; }

    /// <summary>The part of the room that has no wall behind it, if any.</summary>
    public Rect? OpenAir => _wall.Height < _room.Height ? Rect.Between(_wall.Max with { X = _room.X }, _room.Max) : null;

    /// <summary>
    /// The band and Field both start from this shifted corner, so the windows keep clear of the
    /// band where it is seen.
    /// </summary>
    Vector2 Foot => _room.Min + SceneryDepth.Slide(SceneryDepth.BlockBack);

    public IEnumerable<FlatMesh> Build(Drawing parapet)
    {
        var band = MeshOf(_look.Room.Band, Blend.Alpha, SceneryOrder.Bands, BandOpacity);
        band.AddStrip(_look.Room.Band, Foot with { X = _room.X }, _room.Width, SceneryDepth.WallDecoration);
        // A FlatMesh holds one material, so the windows are grouped by kind and each kind's frames
        // become one mesh.
        List<FlatMesh> meshes = [BuildWall(), band, .. Windows.GroupBy(window => window.Kind).Select(BuildFrames)];
        if (OpenAir is { } air)
        {
            meshes.Add(MeshOf(parapet, Blend.Alpha, SceneryOrder.Bands));
            meshes[^1].AddStrip(parapet, air.Min, air.Width, SceneryDepth.WallDecoration);
        }

        return meshes;
    }

    /// <summary>
    /// The light is looked up against the full room, so a wall that ends early is shaded no
    /// differently at the same height.
    /// </summary>
    FlatMesh MeshOf(Drawing drawing, Blend blend, int order, float opacity = 1) =>
        new(drawing.ToMaterial(blend, order)) { Tint = point => _look.Mood.LightAt(point.Y, _room).WithAlpha(opacity) };

    FlatMesh BuildFrames(IGrouping<WindowKind, PlacedWindow> windows)
    {
        var frames = MeshOf(windows.Key.Frame, Blend.Alpha, SceneryOrder.Windows);
        foreach (var window in windows)
        {
            frames.AddPicture(window.Area, SceneryDepth.WallDecoration);
        }

        return frames;
    }

    /// <summary>
    /// Cuts the wall into horizontal slices at the bottom and top of each opening, then fills each
    /// slice around the openings that cross it. A wall from 0 to 4 with one opening from 1 to 3
    /// gives the slices 0 to 1, 1 to 3 and 3 to 4, and only the middle one is split.
    /// </summary>
    FlatMesh BuildWall()
    {
        var wall = MeshOf(_look.Room.Wall, Blend.Opaque, SceneryOrder.BackWall);
        // The order by X matters: the fill below moves from left to right and continues at the
        // right side of the opening it has just passed.
        var openings = Windows.Select(window => window.Opening).OrderBy(opening => opening.X).ToList();
        var heights = openings.Append(_wall).SelectMany(area => new[] { area.Y, area.Max.Y }).Distinct().Order().ToList();
        foreach (var (bottom, top) in heights.Zip(heights.Skip(1)))
        {
            var left = _wall.X;
            foreach (var opening in openings.Where(opening => opening.Y < top && bottom < opening.Max.Y))
            {
                Fill(wall, left, bottom, opening.X, top);
                left = opening.Max.X;
            }

            Fill(wall, left, bottom, _wall.Max.X, top);
        }

        foreach (var window in Windows)
        {
            foreach (var corner in FlatMesh.Corners(window.Opening))
            {
                // Each part is 1 or -1 and points from the corner into the window. A negative Y
                // therefore means an upper corner, which takes the top radius.
                var inward = Vector2.CopySign(Vector2.One, window.Center - corner);
                RoundOff(wall, corner, inward * window.Scale * (inward.Y < 0 ? window.Kind.TopRadius : window.Kind.BottomRadius));
            }
        }

        return wall;
    }

    void Fill(FlatMesh wall, float left, float bottom, float right, float top) => wall.AddTiled(
        _look.Room.Wall, SceneryDepth.BackWall, new(left, bottom), new(left, top), new(right, top), new(right, bottom));

    /// <summary>
    /// Fills the area between a square corner and a quarter of an ellipse. The arc runs from
    /// straight above or below the corner to straight beside it, and the corner comes first because
    /// FlatMesh fans its triangles out from there. A zero radius leaves the corner square.
    /// </summary>
    void RoundOff(FlatMesh wall, Vector2 corner, Vector2 toCenter)
    {
        if (toCenter != Vector2.Zero)
        {
            var angles = Enumerable.Range(0, CornerSegments + 1).Select(i => i * MathF.PI / 2 / CornerSegments);
            var arc = angles.Select(angle => corner + toCenter * new Vector2(1 - MathF.Cos(angle), 1 - MathF.Sin(angle)));
            wall.AddTiled(_look.Room.Wall, SceneryDepth.BackWall, [corner, .. arc]);
        }
    }
}
