namespace Tautline.Content.Worlds;

/// <summary>Adds props wherever a level has left room for them, taking the kinds in turn so that neighbours differ.</summary>
sealed class Dresser(World world, IReadOnlyList<Rect> taken, BackWall wall, IEnumerable<PlacedProp> byHand, Random random)
{
    const int TriesPerProp = 24;
    const float Clearance = 0.08f;
    const float TwinDistance = 6.5f;
    const float ShortestLedge = 1.1f;

    // The length of surface that gets one prop.
    const float FloorSpacing = 3.2f;
    const float CeilingSpacing = 3.2f;
    const float RoofSpacing = 2.6f;

    const float RoofScale = 1.35f;

    // The bare wall or block around a prop that is put on it, and how far that prop keeps the next one away.
    const float FaceMargin = 0.22f;
    const float FaceSpacing = 1.5f;

    readonly Dictionary<Mount, Queue<PropKind>> _turns = world.Props.Values
        .OrderBy(_ => random.Next())
        .GroupBy(kind => kind.Mount)
        .ToDictionary(kinds => kinds.Key, kinds => new Queue<PropKind>(kinds));

    public List<PlacedProp> Props { get; } = [.. byHand];

    /// <summary>Where the origin of a prop is seen when it is mounted at a point of a block's face.</summary>
    public static Vector2 SeenAt(Mount mount, Vector2 point) =>
        mount == Mount.Floor ? point + SceneryDepth.Slide(SceneryDepth.StandingProps) : point;

    public void DressWall()
    {
        var hidden = taken.Select(SceneryDepth.SilhouetteOf).Concat(wall.Windows.Select(window => window.Area));
        DressFace(Mount.Wall, new FreeSpace(wall.Field, hidden.Concat(Props.Select(prop => prop.Area))));
        if (wall.OpenAir is { } air)
        {
            Scatter(Mount.Roof, air with { Height = 0 }, air.Width / RoofSpacing, area => IsInside(area, air), RoofScale);
        }
    }

    /// <summary>Puts a prop in the middle of each stretch of a face that is large enough.</summary>
    public void DressFace(Mount mount, FreeSpace face)
    {
        var kinds = _turns.GetValueOrDefault(mount, []);
        for (var misses = 0; misses < kinds.Count; misses++)
        {
            var kind = NextOf(kinds);
            var places = face.Holding(kind.Drawing.Area.Grown(FaceMargin).Size)
                .Select(area => new PlacedProp(kind, area.Center - kind.Drawing.Area.Center));
            if (places.FirstOrDefault(prop => !HasTwinNearby(prop)) is { } found)
            {
                Props.Add(found);
                face.Take(found.Area.Grown(FaceSpacing));
                misses = -1;
            }
        }
    }

    public void DressEdges(IEnumerable<WallEdge> edges, Rect room)
    {
        foreach (var edge in edges.Where(edge => edge.Length >= ShortestLedge && room.Grown(Clearance).Contains(edge.Start)))
        {
            if (edge.FacesUp)
            {
                DressEdge(edge, Mount.Floor, FloorSpacing);
            }
            else if (edge.FacesDown)
            {
                DressEdge(edge, Mount.Ceiling, CeilingSpacing);
            }
        }
    }

    static PropKind NextOf(Queue<PropKind> kinds)
    {
        kinds.Enqueue(kinds.Peek());
        return kinds.Dequeue();
    }

    static bool IsInside(Rect area, Rect outer) => outer.Contains(area.Center) && area.X > outer.X && area.Max.X < outer.Max.X;

    void DressEdge(WallEdge edge, Mount mount, float spacing)
    {
        var line = Rect.Between(SeenAt(mount, edge.Start), SeenAt(mount, edge.End));
        var right = MathF.Max(edge.Start.X, edge.End.X) - Clearance;
        Scatter(mount, line, edge.Length / spacing, area => area.X > line.X && area.Max.X < right && !CoversWindow(area));
    }

    // A fraction of a prop is a chance of one.
    void Scatter(Mount mount, Rect origins, float amount, Func<Rect, bool> fits, float scale = 1)
    {
        if (!_turns.TryGetValue(mount, out var kinds))
        {
            return;
        }

        for (var left = (int)(amount + random.NextSingle()); left > 0; left--)
        {
            var kind = NextOf(kinds);
            var places = Enumerable.Range(0, TriesPerProp)
                .Select(_ => new PlacedProp(kind, AnyPointOf(origins), scale))
                .Where(prop => fits(prop.Area) && IsFree(prop.Area) && !IsBehindBlock(prop) && !HasTwinNearby(prop));
            if (places.FirstOrDefault() is { } found)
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
        return prop.Kind.Mount != Mount.Floor && taken.Any(onWall.Area.Overlaps);
    }

    bool IsFree(Rect area) =>
        !taken.Any(area.Grown(-Clearance).Overlaps) && !Props.Any(prop => prop.Area.Grown(Clearance).Overlaps(area));
}
