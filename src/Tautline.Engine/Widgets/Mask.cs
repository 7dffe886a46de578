namespace Tautline.Engine;

/// <summary>
/// Keeps the widgets below inside the shape of this object's picture, or inside its rectangle when it has none.
/// </summary>
public sealed class Mask : Widget
{
    /// <summary>Whether the picture is also drawn, besides serving as the shape.</summary>
    public bool ShowsGraphic { get; init; } = true;

    internal void Begin(ScreenShapes shapes, Graphic? shape, in Placement placement)
    {
        if (shape is null)
        {
            shapes.PushClip(placement.ScreenRect);
            return;
        }

        shapes.BeginMask();
        shape.Paint(shapes, placement, Color.White);
        shapes.EndMask();
    }

    internal void End(ScreenShapes shapes, Graphic? shape)
    {
        if (shape is null)
        {
            shapes.PopClip();
        }
        else
        {
            shapes.PopMask();
        }
    }
}
