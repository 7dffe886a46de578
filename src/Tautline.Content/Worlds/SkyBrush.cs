namespace Tautline.Content.Worlds;

/// <summary>
/// Paints rectangles onto the sky through a level's openings. They are given from the middle of the screen and in the
/// lengths of the usual view: the sky is too far away to grow when the camera closes in.
/// </summary>
readonly struct SkyBrush(DrawList list, Rect[] openings)
{
    public const float HalfHeight = 6;

    public float HalfWidth => HalfHeight * list.View.Aspect;

    public void Paint(Material picture, Rect rect, Color tint) => Paint(picture, rect, tint, tint);

    public void Paint(Material material, Rect rect, Color bottom, Color top)
    {
        var zoom = list.View.HalfHeight / HalfHeight;
        var whole = Rect.Between(list.View.Center + rect.Min * zoom, list.View.Center + rect.Max * zoom);
        foreach (var opening in openings)
        {
            if (opening.Overlaps(whole))
            {
                var min = Vector2.Max(whole.Min, opening.Min);
                var max = Vector2.Min(whole.Max, opening.Max);
                var (topLeft, bottomRight) = (min with { Y = max.Y }, min with { X = max.X });
                list.World.AddQuad(material, Corner(min), Corner(topLeft), Corner(max), Corner(bottomRight));
            }
        }

        Vertex Corner(Vector2 point)
        {
            var uv = (point - whole.Min) / whole.Size;
            return new Vertex(SceneryDepth.Behind(point, SceneryDepth.Sky), uv, Color.Lerp(bottom, top, uv.Y));
        }
    }

    /// <summary>Fills the screen's whole width between two heights.</summary>
    public void PaintBand(Material material, float fromY, float toY, Color bottom, Color top) =>
        Paint(material, new Rect(-HalfWidth, fromY, 2 * HalfWidth, toY - fromY), bottom, top);
}
