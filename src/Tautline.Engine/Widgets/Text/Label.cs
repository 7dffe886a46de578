namespace Tautline.Engine;

/// <summary>Text, centred on the rectangle's height. It shrinks where it would not fit.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    public required TextStyle Style { get; set; }

    /// <summary>The height of a capital.</summary>
    public required float Size { get; set; }

    public TextAlignment Alignment { get; set; }

    /// <summary>Whether long lines break at blanks. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    protected internal override void Paint(ScreenShapes shapes, in Placement placement, Color tint)
    {
        _layout.Update(Text, Style.Font, Size, placement.Rect.Size, Wraps);

        // All edges first, so that none cuts into the letter before it.
        if (Style.Edge.A > 0)
        {
            PaintLines(shapes, placement, tint, edges: true);
        }

        PaintLines(shapes, placement, tint, edges: false);
    }

    void PaintLines(ScreenShapes shapes, in Placement placement, Color tint, bool edges)
    {
        var (font, size, rect) = (Style.Font, _layout.Size, placement.Rect);
        var baseline = rect.Center.Y + _layout.Extent.Y / 2 - size;
        for (var index = 0; index < _layout.Lines.Count; index++)
        {
            var line = Text.AsSpan(_layout.Lines[index]);
            var left = rect.X + Indent(rect.Width - font.Measure(line) * size);
            var lean = font.Slant * size;
            var lineToScreen = new Matrix3x2(size, 0, lean, size, left - lean / 2, baseline) * placement.ToScreen;
            PaintLine(new QuadBrush(shapes, font.Atlas, lineToScreen, tint), line, edges);
            baseline -= font.LineHeight * size;
        }
    }

    float Indent(float spareWidth) => Alignment switch
    {
        TextAlignment.Left => 0,
        TextAlignment.Right => spareWidth,
        _ => spareWidth / 2,
    };

    void PaintLine(in QuadBrush brush, ReadOnlySpan<char> line, bool edges)
    {
        var pen = 0f;
        for (var index = 0; index < line.Length; index++)
        {
            var glyph = Style.Font[line[index]];
            var box = glyph.Box with { X = glyph.Box.X + pen };
            if (edges)
            {
                brush.AddRect(box, glyph.EdgeUv, Style.Edge, Style.Edge);
            }
            else
            {
                PaintFace(brush, box, glyph.FaceUv);
            }

            pen += Style.Font.Step(line, index);
        }
    }

    // In two parts, so that the shading ends at the baseline and not at the end of a tail.
    void PaintFace(in QuadBrush brush, Rect box, Rect uv)
    {
        var tail = -box.Y / box.Height;
        brush.AddRect(Band(box, 0, tail), Band(uv, 0, tail), Style.Bottom, Style.Bottom);
        brush.AddRect(Band(box, tail, 1), Band(uv, tail, 1), Style.Bottom, Style.Top);

        static Rect Band(Rect rect, float from, float to)
        {
            return new(rect.X, rect.Y + rect.Height * from, rect.Width, rect.Height * (to - from));
        }
    }
}
