using SkiaSharp;

namespace Tautline.Content;

/// <summary>The pen that draws the glyph strokes. Its measures are in the units of those strokes.</summary>
sealed partial class Typeface
{
    const float Slant = 0.13f;
    const float LineHeight = 1.6f;
    const float AtlasWidth = 2600;

    /// <summary>Clear space around each picture in the atlas, so that its smaller levels do not mix neighbours.</summary>
    const float Gutter = 8;

    readonly Lazy<Font> _font;

    Typeface() => _font = new Lazy<Font>(BuildFont);

    public static Typeface Bold { get; } =
        new() { Name = "bold", Weight = 27, Outline = 13, Drop = 12, Tracking = 15, AtlasSize = 72 };

    public static Typeface Light { get; } =
        new() { Name = "light", Weight = 19, Outline = 12, Drop = 6, Tracking = 16, AtlasSize = 40 };

    public required string Name { get; init; }

    /// <summary>The thickness of a stroke.</summary>
    public required float Weight { get; init; }

    public required float Outline { get; init; }

    /// <summary>How far the outline reaches further down, as the letter's side.</summary>
    public required float Drop { get; init; }

    public required float Tracking { get; init; }

    /// <summary>The size of label, in canvas units, that the atlas is drawn for.</summary>
    public required float AtlasSize { get; init; }

    public Font Font => _font.Value;

    float CapitalHeight => GlyphStrokes.Baseline + Weight;

    /// <summary>The line that the letters stand on, pen included.</summary>
    float Foot => GlyphStrokes.Baseline + Weight / 2;

    Font BuildFont()
    {
        var cells = PackCells();
        var atlas = new Vector2(AtlasWidth, cells.Max(cell => cell.Area.Max.Y));
        var pixels = atlas * AtlasSize / CapitalHeight;
        return new Font
        {
            Atlas = new Texture((int)pixels.X, (int)pixels.Y, Bake) { Name = $"lettering/{Name}", Scalable = true },
            Glyphs = cells.ToDictionary(cell => cell.Character, cell => ToGlyph(cell, atlas)),
            Kerning = GlyphStrokes.All.Kerning.ToDictionary(pair => pair.Key, pair => pair.Value / CapitalHeight),
            Tracking = Tracking / CapitalHeight,
            LineHeight = LineHeight,
            Slant = Slant,
        };

        byte[] Bake(int width, int height) => Raster.Paint(width, height, canvas =>
        {
            canvas.Scale(width / atlas.X, height / atlas.Y);
            cells.ForEach(cell => Paint(canvas, cell));
        });
    }

    List<Cell> PackCells()
    {
        var margin = Weight / 2 + Outline + Gutter;
        var origin = new Vector2(margin + GlyphStrokes.Overhang, margin - GlyphStrokes.Highest);
        var height = origin.Y + GlyphStrokes.Lowest + Drop + margin;
        var corner = Vector2.Zero;
        List<Cell> cells = [];
        foreach (var (character, (strokeWidth, _)) in GlyphStrokes.All.Glyphs)
        {
            var width = strokeWidth + 2 * origin.X;
            if (corner.X + 2 * width > AtlasWidth)
            {
                corner = new Vector2(0, corner.Y + height);
            }

            cells.Add(new Cell(character, new Rect(corner.X, corner.Y, width, height), origin));
            corner.X += 2 * width;
        }

        return cells;
    }

    Glyph ToGlyph(Cell cell, Vector2 atlas)
    {
        var area = cell.Area;
        var corner = new Vector2(Weight / 2 - cell.Origin.X, cell.Origin.Y + Foot - area.Height);
        var box = Rect.Between(corner / CapitalHeight, (corner + area.Size) / CapitalHeight);
        var face = new Rect(area.X / atlas.X, 1 - area.Max.Y / atlas.Y, area.Width / atlas.X, area.Height / atlas.Y);
        var advance = (GlyphStrokes.All.Glyphs[cell.Character].Width + Weight) / CapitalHeight;
        return new Glyph(advance, box, face, face with { X = face.Max.X });
    }

    void Paint(SKCanvas canvas, Cell cell)
    {
        using var path = SKPath.ParseSvgPathData(GlyphStrokes.All.Glyphs[cell.Character].Path);
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = Weight };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(cell.Area.X + cell.Origin.X, cell.Area.Y + cell.Origin.Y);
        canvas.DrawPath(path, pen);

        pen.StrokeWidth += 2 * Outline;
        canvas.Translate(cell.Area.Width, 0);
        canvas.DrawPath(path, pen);
        canvas.Translate(0, Drop);
        canvas.DrawPath(path, pen);
    }

    /// <summary>A face's place in the atlas, y pointing down, with its edge in a place as large to the right of it.</summary>
    /// <param name="Origin">Where the strokes start within the area.</param>
    readonly record struct Cell(char Character, Rect Area, Vector2 Origin);
}
