namespace Tautline.Game.Ui;

/// <summary>Under a mask, an image that is drawn only where the mask is not.</summary>
public sealed class InvertedMaskImage : Image
{
    protected override void Paint(ScreenShapes shapes, in Placement placement, Color tint)
    {
        shapes.InvertMask = true;
        base.Paint(shapes, placement, tint);
        shapes.InvertMask = false;
    }
}
