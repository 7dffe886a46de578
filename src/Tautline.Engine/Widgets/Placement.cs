namespace Tautline.Engine;

/// <summary>Where a widget lies: its rectangle around its own pivot, and the way from there to pixels.</summary>
public readonly record struct Placement(Rect Rect, Matrix3x2 ToScreen)
{
    /// <summary>The upright rectangle of pixels that holds all four corners.</summary>
    public Rect ScreenRect
    {
        get
        {
            var across = Vector2.TransformNormal(new Vector2(Rect.Width, 0), ToScreen);
            var up = Vector2.TransformNormal(new Vector2(0, Rect.Height), ToScreen);
            return Rect.Around(ToPixels(Rect.Center), Vector2.Abs(across) + Vector2.Abs(up));
        }
    }

    public Vector2 ToPixels(Vector2 localPoint) => Vector2.Transform(localPoint, ToScreen);

    /// <summary>A widget scaled to nothing contains no point.</summary>
    public bool Contains(Vector2 pixel)
    {
        return Matrix3x2.Invert(ToScreen, out var toLocal) && Rect.Contains(Vector2.Transform(pixel, toLocal));
    }
}
