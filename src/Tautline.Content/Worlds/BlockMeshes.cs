/*
 * Turns a level's walls into five meshes. Build goes through the edges of the union for bevels,
 * sides, trim and shadows, then through the single walls for ink and blinds, and leaves the fronts
 * to BlockFronts. The helpers append to the mesh fields, so an instance is meant for one Build; a
 * second would add everything again. Bevels and sides are placed at true positions in depth, while
 * trim, ink and shadows are given by where they are seen.
 */
namespace Tautline.Content.Worlds;

/// <summary>The look of a level's walls: fronts, bright bevels, sides, an ink line and a shadow.</summary>
sealed class BlockMeshes(BlockStyle style)
{
    const float InkWidth = 0.025f;
    const float RimWidth = 0.07f;
    const float GrooveWidth = 0.02f;
    const float SlabLength = 0.8f;
    const float SeamWidth = 0.025f;
    const float ShadowReach = 0.3f;
    const float ShadowReachBelow = 0.6f;
    const float ShadowStrength = 0.34f;

    // How much of the ink is mixed into a colour, or of the side's colour into the rim.
    const float BackDarkening = 0.22f;
    const float SeamDarkening = 0.3f;
    const float UnlitRimDimming = 0.35f;

    // Keeps what is painted on a face in front of that face.
    const float Lift = 0.01f;
    const float Front = SceneryDepth.BlockFront;
    const float Back = SceneryDepth.BlockBack;

    readonly FlatMesh _trim = new(style.Trim.ToMaterial(Blend.Alpha, SceneryOrder.Trim));
    readonly FlatMesh _paint = new(new Material { Name = "Bevels", Shading = Shading.Unlit, Order = SceneryOrder.Bevels });

    // Never seen, for the blocks cover it exactly. It keeps the backdrop behind them from being shaded for nothing.
    readonly FlatMesh _blinds = new(
        new Material { Name = "Blinds", Shading = Shading.Unlit, Order = SceneryOrder.Blinds, IsBackdrop = true });

    readonly FlatMesh _shadows = new(new Material
    {
        Name = "Shadows",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Order = SceneryOrder.Shadows,
        IsBackdrop = true,
    });

    public IEnumerable<FlatMesh> Build(IReadOnlyList<Rect> walls, WallUnion union, Rect room, FreeSpace air)
    {
        var slide = SceneryDepth.Slide(Front);
        foreach (var edge in union.Edges)
        {
            AddBevel(edge);
            if (edge.ShowsItsSide)
            {
                AddSide(edge);
            }

            if (edge.FacesUp)
            {
                // AddStrip takes points as they are seen, hence the slide. Half the lift puts the
                // trim in front of the face but behind the bevels, which are painted over its
                // upper edge.
                _trim.AddStrip(style.Trim, edge.Start + slide, edge.Length, Front - Lift / 2);
            }

            // The small margin keeps edges that lie exactly on the room's border. Edges that start
            // farther out get no shadow.
            if (room.Grown(Lift).Contains(edge.Start))
            {
                AddShadow(edge);
            }
        }

        foreach (var wall in walls)
        {
            AddInkBehind(wall);
            _blinds.Add(style.Ink, SilhouetteOf(wall));
        }

        return [new BlockFronts(style, air).Build(union), _trim, _paint, _blinds, _shadows];
    }

    /// <summary>
    /// Outlines a block together with its visible sides, as six points. The choice of corners
    /// relies on depth sliding up and to the right: the lower left comes from the front, the upper
    /// right from the back, and the two corners between them from both.
    /// </summary>
    static Vector3[] SilhouetteOf(Rect wall)
    {
        var corners = FlatMesh.Corners(wall);
        var (front, back) = (SceneryDepth.Slide(Front), SceneryDepth.Slide(Back));
        Vector2[] silhouette =
            [corners[0] + front, corners[1] + front, corners[1] + back, corners[2] + back, corners[3] + back, corners[3] + front];
        return [.. silhouette.Select(point => SceneryDepth.Behind(point, SceneryDepth.BlockInk))];
    }

    void AddBevel(WallEdge edge)
    {
        // Light comes from above and from the left, so edges that face right or down get the
        // dimmed rim.
        var catchesLight = edge.FacesUp || edge.Outward.X < 0;
        AddBand(edge, 0, RimWidth, catchesLight ? style.Rim : Color.Lerp(style.Rim, style.Side, UnlitRimDimming));
        AddBand(edge, RimWidth, RimWidth + GrooveWidth, style.Ink);
        // Where a side is visible, a line outside the edge would be painted over the start of that
        // side.
        if (!edge.ShowsItsSide)
        {
            AddBand(edge, -InkWidth, 0, style.Ink);
        }
    }

    /// <summary>
    /// Distances count inward from the edge, so negative ones lie outside the block.
    /// </summary>
    void AddBand(WallEdge edge, float from, float to, Color color)
    {
        const float Z = Front - Lift;
        var (outer, inner) = (edge.Inset(from), edge.Inset(to));
        _paint.Add(color, outer.Start.WithZ(Z), outer.End.WithZ(Z), inner.End.WithZ(Z), inner.Start.WithZ(Z));
    }

    void AddSide(WallEdge edge)
    {
        var color = edge.FacesUp ? style.Top : style.Side;
        // Slabs are stretched to fit whole: an edge of 2.5 gets 3 slabs of about 0.83 with two
        // seams, and a very short one still gets 1.
        var slabs = Math.Max(1, (int)MathF.Round(edge.Length / SlabLength));
        var start = edge.Start;
        for (var slab = 1; slab < slabs; slab++)
        {
            var seam = Vector2.Lerp(edge.Start, edge.End, (float)slab / slabs);
            AddRunningBack(start, seam, color);
            // The seam takes its width from the start of the next slab, so the pieces neither
            // overlap nor leave a gap.
            start = seam + edge.Along * SeamWidth;
            AddRunningBack(seam, start, Color.Lerp(color, style.Ink, SeamDarkening));
        }

        AddRunningBack(start, edge.End, color);
    }

    /// <summary>
    /// Only the far corners are darkened, and the colour blends between them and the front. The
    /// near ones share the depth of the bevels, so the two meet.
    /// </summary>
    void AddRunningBack(Vector2 start, Vector2 end, Color color)
    {
        var far = Color.Lerp(color, style.Ink, BackDarkening);
        _paint.Add(
            new Vertex(start.WithZ(Front - Lift), default, color),
            new Vertex(end.WithZ(Front - Lift), default, color),
            new Vertex(end.WithZ(Back), default, far),
            new Vertex(start.WithZ(Back), default, far));
    }

    void AddShadow(WallEdge edge)
    {
        var slide = SceneryDepth.Slide(Back);
        var dark = style.Ink.WithAlpha(ShadowStrength);

        // It starts at the block's back edge, and the light from above stretches it downward.
        var (start, end) = edge.Inset(-ShadowReach);
        // The corners go around the quad, dark along the block and transparent along the far line,
        // which makes the shadow fade outward.
        _shadows.Add(Corner(edge.Start, dark), Corner(edge.End, dark), Fading(edge.End, end), Fading(edge.Start, start));

        // Corner adds the slide again, so it is taken off here. The lower end is then seen 0.6
        // below the edge itself, however far the slide moves the back.
        Vertex Fading(Vector2 from, Vector2 to) =>
            Corner(to.Y < from.Y ? to with { Y = from.Y - ShadowReachBelow - slide.Y } : to, dark.WithAlpha(0));

        Vertex Corner(Vector2 point, Color color) =>
            new(SceneryDepth.Behind(point + slide, SceneryDepth.WallDecoration), default, color);
    }

    // A band around a block's silhouette, far behind it, leaves a line only where no other block adjoins.
    void AddInkBehind(Rect wall)
    {
        // Both outlines list their six corners in the same order, so equal indexes face each
        // other. The inner one lies under the block, which leaves no gap between block and line.
        var (outer, inner) = (SilhouetteOf(wall.Grown(InkWidth)), SilhouetteOf(wall.Grown(-InkWidth)));
        for (var from = 0; from < outer.Length; from++)
        {
            // The remainder joins the last corner to the first and closes the ring.
            var to = (from + 1) % outer.Length;
            _paint.Add(style.Ink, outer[from], outer[to], inner[to], inner[from]);
        }
    }
}
