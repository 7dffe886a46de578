namespace Tautline.Engine;

/// <summary>Adds pieces of one texture, given in a widget's own units, to the screen's shapes.</summary>
readonly struct QuadBrush(ScreenShapes shapes, Texture? texture, Matrix3x2 toScreen, Color tint)
{
    public void AddRect(Rect rect, Rect uv) => AddRect(rect, uv, Color.White, Color.White);

    public void AddRect(Rect rect, Rect uv, Color bottom, Color top)
    {
        if (rect.Width > 0 && rect.Height > 0)
        {
            shapes.AddQuad(
                texture,
                Corner(rect.Min, uv.Min, bottom),
                Corner(new Vector2(rect.X, rect.Max.Y), new Vector2(uv.X, uv.Max.Y), top),
                Corner(rect.Max, uv.Max, top),
                Corner(new Vector2(rect.Max.X, rect.Y), new Vector2(uv.Max.X, uv.Y), bottom));
        }
    }

    /// <summary>Adds a triangle, given in texture coordinates, of the picture stretched over the rectangle.</summary>
    public void AddTriangle(Rect rect, Vector2 a, Vector2 b, Vector2 c)
    {
        shapes.AddTriangle(texture, PointOf(rect, a), PointOf(rect, b), PointOf(rect, c));
    }

    Vertex PointOf(Rect rect, Vector2 uv) => Corner(rect.Min + rect.Size * uv, uv, Color.White);

    Vertex Corner(Vector2 point, Vector2 uv, Color color) => new(Vector2.Transform(point, toScreen), uv, color * tint);
}
