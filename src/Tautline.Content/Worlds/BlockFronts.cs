namespace Tautline.Content.Worlds;

/// <summary>The patterned fronts of the walls. They darken away from the air, which gives a large mass body.</summary>
sealed class BlockFronts(BlockStyle style, FreeSpace air)
{
    // The depths between which the darkening takes place.
    const float Crust = 0.2f;
    const float CoreDepth = 1f;

    /// <summary>The darkening is known only at corners, so a front is cut into pieces of about this size.</summary>
    const float PieceSize = 0.55f;

    static readonly Vector2 Slide = SceneryDepth.Slide(SceneryDepth.BlockFront);

    public FlatMesh Build(WallUnion union)
    {
        var fronts = new FlatMesh(style.Face.ToMaterial(Blend.Opaque, SceneryOrder.BlockFaces)) { Tint = TintAt };
        foreach (var cell in union.Cells)
        {
            foreach (var (left, right) in Cut(cell.X + Slide.X, cell.Max.X + Slide.X))
            {
                foreach (var (bottom, top) in Cut(cell.Y + Slide.Y, cell.Max.Y + Slide.Y))
                {
                    Vector2[] corners = [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
                    fronts.AddTiled(style.Face, SceneryDepth.BlockFront, corners);
                }
            }
        }

        return fronts;
    }

    static IEnumerable<(float From, float To)> Cut(float from, float to)
    {
        var count = Math.Max(1, (int)MathF.Round((to - from) / PieceSize));
        return Enumerable.Range(0, count).Select(i => (At(i), At(i + 1)));

        float At(int cut) => float.Lerp(from, to, (float)cut / count);
    }

    Color TintAt(Vector2 seenAt)
    {
        var point = seenAt - Slide;
        var depth = air.Areas.Min(area => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)));
        return Color.Lerp(Color.White, style.Core, Math.Clamp((depth - Crust) / (CoreDepth - Crust), 0, 1));
    }
}
