/*
 * Lays a grid through the edges of the walls, calls a cell solid when its centre lies in a wall,
 * and traces the outline along solid cells that have an empty neighbour. The constructor does all
 * of this once; a cell is addressed by its column and row in a Vector2.
 */
namespace Tautline.Content.Worlds;

/// <summary>The one shape that touching and overlapping walls make together, on a grid through all of their edges.</summary>
sealed class WallUnion
{
    /// <summary>
    /// Rounding merges edges that differ only by a tiny float error, which would otherwise make
    /// sliver cells between them.
    /// </summary>
    const int Decimals = 3;

    readonly float[] _xs;
    readonly float[] _ys;
    readonly IReadOnlyList<Rect> _walls;

    public WallUnion(IReadOnlyList<Rect> walls)
    {
        _walls = walls;
        _xs = GridLines(walls.SelectMany(wall => new[] { wall.X, wall.Max.X }));
        _ys = GridLines(walls.SelectMany(wall => new[] { wall.Y, wall.Max.Y }));
        var cells = _xs.SelectMany((_, column) => _ys.Select((_, row) => new Vector2(column, row)));
        var solidCells = cells.Where(IsSolid).ToList();
        Vector2[] directions = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        Cells = [.. solidCells.Select(AreaOf)];
        Edges = [.. solidCells.SelectMany(cell => directions.Select(along => EdgeStartingAt(cell, along))).OfType<WallEdge>()];
    }

    /// <summary>Rectangles that cover the shape without overlapping.</summary>
    public IReadOnlyList<Rect> Cells { get; }

    public IReadOnlyList<WallEdge> Edges { get; }

    static float[] GridLines(IEnumerable<float> values) =>
        [.. values.Select(value => MathF.Round(value, Decimals)).Distinct().Order()];

    bool IsSolid(Vector2 cell)
    {
        // There is one cell fewer than grid lines each way. Cells beyond the rim count as empty,
        // which closes the outline there.
        var isOnGrid = cell.X >= 0 && cell.Y >= 0 && cell.X < _xs.Length - 1 && cell.Y < _ys.Length - 1;
        return isOnGrid && _walls.Any(wall => wall.Contains(AreaOf(cell).Center));
    }

    Rect AreaOf(Vector2 cell) => Rect.Between(PointAt(cell), PointAt(cell + Vector2.One));

    Vector2 PointAt(Vector2 crossing) => new(_xs[(int)crossing.X], _ys[(int)crossing.Y]);

    WallEdge? EdgeStartingAt(Vector2 first, Vector2 along)
    {
        var outward = new Vector2(-along.Y, along.X);
        // Only the first cell of an exposed run starts an edge, so a long side yields one edge,
        // not one per cell.
        if (!IsExposed(first) || IsExposed(first - along))
        {
            return null;
        }

        var last = first;
        while (IsExposed(last + along))
        {
            last += along;
        }

        // For along (1, 0), outward is (0, 1) and the offsets are (0, 1) and (1, 1): the top left
        // corner of the first cell and the top right of the last.
        var start = PointAt(first + (Vector2.One + outward - along) / 2);
        var end = PointAt(last + (Vector2.One + outward + along) / 2);
        return new WallEdge(start, end, StartsConvex: !IsSolid(first - along), EndsConvex: !IsSolid(last + along));

        bool IsExposed(Vector2 cell) => IsSolid(cell) && !IsSolid(cell + outward);
    }
}
