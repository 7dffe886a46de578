namespace Tautline.Content.Worlds;

/// <summary>What is left of an area, as every rectangle that cannot grow without touching something taken.</summary>
sealed class FreeSpace
{
    /// <summary>Anything thinner is a rounding error.</summary>
    const float Sliver = 0.01f;

    List<Rect> _areas;

    public FreeSpace(Rect whole, IEnumerable<Rect> taken)
    {
        _areas = [whole];
        foreach (var area in taken)
        {
            Take(area);
        }
    }

    /// <summary>The largest first. They overlap one another.</summary>
    public IReadOnlyList<Rect> Areas => _areas;

    public IEnumerable<Rect> Holding(Vector2 size) => _areas.Where(area => area.Width >= size.X && area.Height >= size.Y);

    public void Take(Rect taken)
    {
        var pieces = _areas
            .SelectMany(area => area.Overlaps(taken) ? Around(taken, area) : [area])
            .Where(piece => piece.Width > Sliver && piece.Height > Sliver)
            .OrderByDescending(piece => piece.Width * piece.Height);
        _areas = [];
        foreach (var piece in pieces)
        {
            if (!_areas.Any(larger => larger.Grown(Sliver).Contains(piece)))
            {
                _areas.Add(piece);
            }
        }
    }

    static Rect[] Around(Rect taken, Rect area) =>
    [
        area with { Width = taken.X - area.X },
        area with { X = taken.Max.X, Width = area.Max.X - taken.Max.X },
        area with { Height = taken.Y - area.Y },
        area with { Y = taken.Max.Y, Height = area.Max.Y - taken.Max.Y },
    ];
}
