/*
 * Paints a sprite or plain colour in one of three ways. Graphic.Draw or a Mask calls Paint, which
 * picks a fan of triangles for a radial fill, nine cells for a sliced sprite, or else one cut
 * rectangle. Each way hands its pieces to a QuadBrush, which turns them into pixels and tints
 * them.
 */
namespace Tautline.Engine;

/// <summary>A picture stretched over the rectangle, or plain colour when it has none.</summary>
public class Image : Graphic
{
    // A radial fill is a fan whose triangles end on the rectangle's corners and on the middles of its sides.
    const int FanSteps = 8;

    static readonly Vector2 Middle = new(0.5f);

    public Sprite? Sprite { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public Tween FillTo(float amount, float duration)
    {
        return Tween.Value(this, FillAmount, amount, duration, value => FillAmount = value);
    }

    protected internal override void Paint(ScreenShapes shapes, in Placement placement, Color tint)
    {
        if (FillAmount == 0)
        {
            return;
        }

        var brush = new QuadBrush(shapes, Sprite?.Texture, placement.ToScreen, tint);
        var filled = placement.Rect with { Width = placement.Rect.Width * FillAmount };
        if (Fill == ImageFill.Radial)
        {
            // Takes the whole rectangle, as the angle alone does the cutting.
            PaintFan(brush, placement.Rect);
        }
        else if (Sprite is { IsSliced: true })
        {
            PaintSlices(brush, filled, Sprite);
        }
        else
        {
            // Cuts the texture by the same fraction, so the picture is not squeezed.
            brush.AddRect(filled, new Rect(0, 0, FillAmount, 1));
        }
    }

    static void PaintSlices(in QuadBrush brush, Rect rect, Sprite sprite)
    {
        var (left, top, right, bottom) = sprite.Border;
        var size = sprite.Size;

        // A picture sliced only at its ends keeps them in proportion to its height. Any borders shrink rather than overlap.
        var scale = top + bottom == 0 ? rect.Height / size.Y : MathF.Min(1, rect.Height / (top + bottom));
        // Borders of 30 and 30 in a width of 40 scale by 2/3 to 20 each, which leaves the middle
        // column no width.
        scale = MathF.Min(scale, rect.Width / (left + right));

        ReadOnlySpan<float> x = [rect.X, rect.X + left * scale, rect.Max.X - right * scale, rect.Max.X];
        ReadOnlySpan<float> y = [rect.Y, rect.Y + bottom * scale, rect.Max.Y - top * scale, rect.Max.Y];
        ReadOnlySpan<float> u = [0, left / size.X, 1 - right / size.X, 1];
        ReadOnlySpan<float> v = [0, bottom / size.Y, 1 - top / size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                brush.AddRect(Cell(x[column..], y[row..]), Cell(u[column..], v[row..]));
            }
        }

        static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y)
        {
            return Rect.Between(new Vector2(x[0], y[0]), new Vector2(x[1], y[1]));
        }
    }

    static Vector2 PointOnEdge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by the larger component pushes the circle's point out to the square's edge:
        // turn 0 gives (0.5, 1), the top middle, and turn 0.125 gives (1, 1), a corner.
        return Middle + Middle * new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    void PaintFan(in QuadBrush brush, Rect rect)
    {
        for (var step = 0f; step < FillAmount * FanSteps; step++)
        {
            // The last triangle stops at the fill: at 0.3 the third runs from 0.25 to 0.3, not to
            // 0.375.
            var end = MathF.Min((step + 1) / FanSteps, FillAmount);
            brush.AddTriangle(rect, Middle, PointOnEdge(step / FanSteps), PointOnEdge(end));
        }
    }
}
