namespace Tautline.Content.Worlds;

/// <summary>Finds places for windows in which the whole of each is seen.</summary>
static class WindowLayout
{
    const float SmallestScale = 0.74f;
    const float LargestScale = 0.92f;
    const float GapInRow = 0.4f;
    const float GapBetweenRows = 1f;

    /// <summary>A window keeps those of other rows this far away, which leaves some wall for the props.</summary>
    const float Elbowroom = 0.75f;

    /// <summary>Small windows that stood closer together would riddle the wall.</summary>
    const float SmallWindowSpacing = 2.4f;

    /// <param name="stage">Where figures stand. A small window would frame one like a target.</param>
    public static List<PlacedWindow> Of(RoomStyle room, Rect field, IEnumerable<Rect> hidden, List<Rect> stage)
    {
        var space = new FreeSpace(field, hidden);
        List<PlacedWindow> windows = [];
        if (room.Centerpiece is { } centerpiece)
        {
            Add([Centered(centerpiece, field, MathF.Min(1, ScaleToFill(centerpiece, field)))]);
        }

        // The kinds take turns, so that rows above one another differ. The last is the one for corners, and waits.
        var turns = new Queue<WindowKind>(room.Windows.SkipLast(1));
        while (turns.TryDequeue(out var kind))
        {
            if (space.Holding(kind.Frame.Area.Size * SmallestScale).ToList() is [var largest, ..])
            {
                Add(LowestRow(kind, largest));
                turns.Enqueue(kind);
            }
        }

        stage.ForEach(space.Take);
        while (room.Windows is [.., var small] && space.Holding(small.Frame.Area.Size * LargestScale).ToList() is [var area, ..])
        {
            windows.Add(Centered(small, area, LargestScale));
            space.Take(windows[^1].Area.Grown(SmallWindowSpacing));
        }

        return windows;

        void Add(List<PlacedWindow> row)
        {
            windows.AddRange(row);
            row.ForEach(window => space.Take(window.Area.Grown(Elbowroom)));
        }
    }

    static List<PlacedWindow> LowestRow(WindowKind kind, Rect area)
    {
        var smallest = kind.Frame.Area.Size * SmallestScale;
        var columns = Math.Max(1, (int)(area.Width / (smallest.X + 2 * GapInRow)));
        var rows = Math.Max(1, (int)((area.Height + GapInRow) / (smallest.Y + GapBetweenRows)));
        var cell = area with { Width = area.Width / columns, Height = area.Height / rows };
        var scale = Math.Clamp(ScaleToFill(kind, cell.Grown(-GapInRow / 2)), SmallestScale, LargestScale);
        return [.. Enumerable.Range(0, columns).Select(i => Centered(kind, cell with { X = cell.X + i * cell.Width }, scale))];
    }

    static float ScaleToFill(WindowKind kind, Rect area) =>
        MathF.Min(area.Width / kind.Frame.Area.Width, area.Height / kind.Frame.Area.Height);

    static PlacedWindow Centered(WindowKind kind, Rect area, float scale) =>
        new(kind, area.Center - kind.Frame.Area.Center * scale, scale);
}
