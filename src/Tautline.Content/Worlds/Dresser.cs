namespace Tautline.Content.Worlds;

/// <summary>Adds props wherever a level has left room for them, taking the kinds in turn so that neighbours differ.</summary>
sealed class Dresser(World world, IReadOnlyList<Rect> taken, BackWall wall, IEnumerable<PlacedProp> byHand, Random random)
{
    const int TriesPerProp = 24;
    const float Clearance = 0.08f;
    const float TwinDistance = 3.2f;
    const float ShortestLedge = 1.1f;

    // The length of surface that gets one prop.
    const float FloorSpacing = 2.4f;
    const float CeilingSpacing = 3f;
    const float WallSpacing = 3f;
    const float RoofSpacing = 2.2f;

    readonly Dictionary<Mount, Queue<PropKind>> _turns = world.Props.Values
        .OrderBy(_ => random.Next())
        .GroupBy(kind => kind.Mount)
        .ToDictionary(kinds => kinds.Key, kinds => new Queue<PropKind>(kinds));

    public List<PlacedProp> Props { get; } = [.. byHand];

    /// <summary>Where the origin of a prop is seen when it is mounted at a point of a block's face.</summary>
    public static Vector2 SeenAt(Mount mount, Vector2 point) =>
        mount.Stands() ? point + SceneryDepth.Slide(SceneryDepth.StandingProps) : point;

    public void DressWall()
    {
        foreach (var field in wall.Fields)
        {
            Scatter(Mount.Wall, field, field.Width / WallSpacing, area => IsInside(area, field) && !CoversWindow(area));
        }
    }

    public void DressEdges(IEnumerable<WallEdge> edges, Rect room)
    {
        foreach (var edge in edges.Where(edge => edge.Length >= ShortestLedge))
        {
            var isInRoom = room.Grown(Clearance).Contains(edge.Start);
            if (edge.FacesUp)
            {
                DressEdge(edge, isInRoom ? Mount.Floor : Mount.Roof, isInRoom ? FloorSpacing : RoofSpacing);
            }
            else if (edge.FacesDown && isInRoom)
            {
                DressEdge(edge, Mount.Ceiling, CeilingSpacing);
            }
        }
    }

    static bool IsInside(Rect area, Rect outer) => outer.Contains(area.Min) && outer.Contains(area.Max);

    void DressEdge(WallEdge edge, Mount mount, float spacing)
    {
        var line = Rect.Between(SeenAt(mount, edge.Start), SeenAt(mount, edge.End));
        var right = MathF.Max(edge.Start.X, edge.End.X) - Clearance;
        Scatter(mount, line, edge.Length / spacing, area => area.X > line.X && area.Max.X < right);
    }

    // A fraction of a prop is a chance of one.
    void Scatter(Mount mount, Rect origins, float amount, Func<Rect, bool> fits)
    {
        if (!_turns.TryGetValue(mount, out var kinds))
        {
            return;
        }

        for (var left = (int)(amount + random.NextSingle()); left > 0; left--)
        {
            var kind = kinds.Dequeue();
            kinds.Enqueue(kind);
            var places = Enumerable.Range(0, TriesPerProp)
                .Select(_ => new PlacedProp(kind, AnyPointOf(origins)))
                .Where(prop => fits(prop.Area) && IsFree(prop.Area) && !IsBehindBlock(prop) && !HasTwinNearby(prop));
            if (places.MinBy(prop => CoversWindow(prop.Area)) is { } found)
            {
                Props.Add(found);
            }
        }
    }

    Vector2 AnyPointOf(Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());

    bool CoversWindow(Rect area) => wall.Windows.Any(window => window.Area.Overlaps(area));

    bool HasTwinNearby(PlacedProp prop) =>
        Props.Any(other => other.Kind == prop.Kind && Vector2.Distance(other.At, prop.At) < TwinDistance);

    // The sides of a block run back to the wall, and hide what is on it there.
    bool IsBehindBlock(PlacedProp prop)
    {
        var onWall = prop with { At = prop.At - SceneryDepth.Slide(SceneryDepth.BlockBack) };
        return !prop.Kind.Mount.Stands() && taken.Any(onWall.Area.Overlaps);
    }

    bool IsFree(Rect area) =>
        !taken.Any(area.Grown(-Clearance).Overlaps) && !Props.Any(prop => prop.Area.Grown(Clearance).Overlaps(area));
}
