namespace Tautline.Content.Worlds;

/// <summary>The wall behind a room: storeys, each with a band at its foot and a row of windows cut through to the sky.</summary>
sealed class BackWall
{
    const float StoreyHeight = 3.7f;
    const float WindowGap = 0.22f;
    const float LargestWindowScale = 1.15f;
    const int CornerSegments = 8;

    /// <summary>A band that stood out would be taken for a ledge.</summary>
    const float BandOpacity = 0.62f;

    // A row leaves this much free at one end, or loses one of several windows, to make room for a prop.
    const float PropRoom = 1.3f;
    const double ChanceOfPropRoom = 0.55;

    readonly World _world;
    readonly List<(Rect Storey, List<PlacedWindow> Windows)> _storeys = [];

    /// <param name="area">What is seen of the wall.</param>
    /// <param name="keptFree">Areas in which no window is cut.</param>
    public BackWall(World world, Rect area, IReadOnlyList<Rect> keptFree, Random random)
    {
        _world = world;
        var count = Math.Max(1, (int)MathF.Round(area.Height / StoreyHeight));
        var firstKind = random.Next(world.Windows.Length);
        for (var i = 0; i < count; i++)
        {
            var storey = area with { Y = area.Y + i * area.Height / count, Height = area.Height / count };
            var row = LayOutRow(storey, world.Windows[(firstKind + i) % world.Windows.Length], random);
            _storeys.Add((storey, [.. row.Where(window => !keptFree.Any(window.Area.Overlaps))]));
        }
    }

    public IEnumerable<PlacedWindow> Windows => _storeys.SelectMany(storey => storey.Windows);

    /// <summary>The part of each storey above its band.</summary>
    public IEnumerable<Rect> Fields => _storeys.Select(each => FieldOf(each.Storey));

    /// <param name="cover">All that the wall has to fill, including what blocks hide.</param>
    public IEnumerable<FlatMesh> Build(Rect cover)
    {
        var wall = new FlatMesh(_world.Wall.ToMaterial(Blend.Opaque, SceneryOrder.BackWall));
        var bandPaint = _world.Band.ToMaterial(Blend.Alpha, SceneryOrder.Bands);
        bandPaint.Color = Color.White.WithAlpha(BandOpacity);
        var bands = new FlatMesh(bandPaint);
        var bottom = cover.Y;
        foreach (var (storey, windows) in _storeys)
        {
            bands.AddStrip(_world.Band, new Vector2(cover.X, storey.Y), cover.Width, SceneryDepth.WallDecoration);
            if (windows.Count > 0)
            {
                Fill(wall, cover.X, bottom, cover.Max.X, windows[0].Opening.Y);
                FillAround(wall, windows, cover);
                bottom = windows[0].Opening.Max.Y;
            }
        }

        Fill(wall, cover.X, bottom, cover.Max.X, cover.Max.Y);
        return [wall, bands, .. Windows.GroupBy(window => window.Kind).Select(BuildFrames)];
    }

    static FlatMesh BuildFrames(IGrouping<WindowKind, PlacedWindow> windows)
    {
        var frames = new FlatMesh(windows.Key.Frame.ToMaterial(Blend.Alpha, SceneryOrder.Windows));
        foreach (var window in windows)
        {
            frames.AddPicture(window.Area, SceneryDepth.WallDecoration);
        }

        return frames;
    }

    Rect FieldOf(Rect storey) => Rect.Between(storey.Min + new Vector2(0, _world.Band.Area.Max.Y), storey.Max);

    List<PlacedWindow> LayOutRow(Rect storey, WindowKind kind, Random random)
    {
        var field = FieldOf(storey).Grown(-WindowGap / 2);
        var frame = kind.Frame.Area;
        var scale = MathF.Min(LargestWindowScale, MathF.Min(field.Width / frame.Width, field.Height / frame.Height));
        var width = frame.Width * scale + WindowGap;
        if (random.NextDouble() < ChanceOfPropRoom && field.Width - PropRoom > width)
        {
            field = field with { X = field.X + random.Next(2) * PropRoom, Width = field.Width - PropRoom };
        }

        var count = Math.Max(1, (int)((field.Width + WindowGap) / width));
        var y = field.Center.Y - frame.Center.Y * scale;
        var xs = Enumerable.Range(0, count).Select(i => field.X + (i + 0.5f) * field.Width / count);
        return [.. xs.Select(x => new PlacedWindow(kind, new Vector2(x, y), scale))];
    }

    void FillAround(FlatMesh wall, List<PlacedWindow> row, Rect cover)
    {
        var left = cover.X;
        foreach (var window in row)
        {
            var opening = window.Opening;
            Fill(wall, left, opening.Y, opening.X, opening.Max.Y);
            left = opening.Max.X;
            foreach (var corner in FlatMesh.Corners(opening))
            {
                var inward = Vector2.CopySign(Vector2.One, opening.Center - corner);
                RoundOff(wall, corner, inward * window.Scale * (inward.Y < 0 ? window.Kind.TopRadius : window.Kind.BottomRadius));
            }
        }

        Fill(wall, left, row[0].Opening.Y, cover.Max.X, row[0].Opening.Max.Y);
    }

    void Fill(FlatMesh wall, float left, float bottom, float right, float top) =>
        wall.AddTiled(_world.Wall, SceneryDepth.BackWall, new(left, bottom), new(left, top), new(right, top), new(right, bottom));

    void RoundOff(FlatMesh wall, Vector2 corner, Vector2 toCenter)
    {
        if (toCenter != Vector2.Zero)
        {
            var angles = Enumerable.Range(0, CornerSegments + 1).Select(i => i * MathF.PI / 2 / CornerSegments);
            var arc = angles.Select(angle => corner + toCenter * new Vector2(1 - MathF.Cos(angle), 1 - MathF.Sin(angle)));
            wall.AddTiled(_world.Wall, SceneryDepth.BackWall, [corner, .. arc]);
        }
    }
}
