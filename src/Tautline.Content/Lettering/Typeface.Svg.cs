/*
 * Draws a line of text as SVG strokes in the glyphs' own units, and lets one transform slant it
 * and bring it to size. ToPicture works out a box and puts the result of ToSvg into a root
 * element. ToSvg stacks gradient, edge and face, whose paths come from Strokes with the spacing of
 * Font.
 */
using System.Xml.Linq;
using static System.FormattableString;

namespace Tautline.Content;

// The same letters as SVG, for titles that are larger than a label's atlas or part of a picture.
sealed partial class Typeface
{
    /// <summary>One line of text that stands on y = 0 and starts at x = 0, or is centred there.</summary>
    public XElement ToSvg(string text, TextStyle style, float size, bool centered, string gradientId)
    {
        var left = centered ? -Font.Measure(text) * CapitalHeight / 2 : 0;
        // Puts the pen's lower rim on y = 0, with the baseline Weight / 2 above it. The slant will
        // push the capitals' top right by Slant * CapitalHeight, so half of that is taken off
        // first.
        var start = new Vector2(left + Weight / 2 - Slant * CapitalHeight / 2, -Foot);
        // SVG applies these from right to left: shift in stroke units, then slant, then scale.
        // Invariant keeps the decimal point in every culture.
        var pose = Invariant($"scale({size / CapitalHeight}) matrix(1 0 {-Slant} 1 0 0) translate({start.X} {start.Y})");
        // Opacity is set on the group, so the two copies do not darken where they overlap. The
        // bold edge is 27 + 2 * 13 = 53 wide.
        var edge = Element("g", ("stroke", Hex(style.Edge)), ("opacity", style.Edge.A), ("stroke-width", Weight + 2 * Outline));
        edge.Add(Strokes(text, drop: 0), Strokes(text, Drop));
        var face = Element("g", ("stroke", $"url(#{gradientId})"), ("stroke-width", Weight));
        face.Add(Strokes(text, drop: 0));

        var line = Element("g", ("transform", pose), ("fill", "none"), ("stroke-linecap", "round"), ("stroke-linejoin", "round"));
        line.Add(Gradient(gradientId, style), edge, face);
        return line;
    }

    /// <summary>A line of text as a picture of its own, with as much room above the capitals as below.</summary>
    public SvgPicture ToPicture(string text, TextStyle style, float size)
    {
        var unit = size / CapitalHeight;
        var sideMargin = (Outline + Gutter + GlyphStrokes.Overhang) * unit + Slant * size;
        // Half the pen's weight is in both the lowest reach and the foot, so it cancels out.
        var belowFoot = (GlyphStrokes.Lowest - GlyphStrokes.Baseline + Outline + Drop) * unit;
        var extent = new Vector2(Font.Measure(text) * size + 2 * sideMargin, size + 2 * belowFoot);
        var box = Rect.Around(new Vector2(0, -size / 2), Vector2.Round(extent));
        var root = Element("svg", ("viewBox", Invariant($"{box.X} {box.Y} {box.Width} {box.Height}")));
        root.Add(ToSvg(text, style, size, centered: true, gradientId: "face"));
        return new SvgPicture(root, box);
    }

    static XElement Gradient(string id, TextStyle style)
    {
        var gradient = Element("linearGradient", ("id", id), ("x2", 0), ("y2", GlyphStrokes.Baseline));
        // By default the gradient would span a path's bounding box, which has no width for a
        // straight upright stroke and leaves it unpainted.
        gradient.SetAttributeValue("gradientUnits", "userSpaceOnUse");
        gradient.Add(Element("stop", ("stop-color", Hex(style.Top))));
        gradient.Add(Element("stop", ("offset", 1), ("stop-color", Hex(style.Bottom))));
        return gradient;
    }

    static XElement Element(string name, params (string Name, object Value)[] attributes)
    {
        return new XElement(SvgPicture.Svg + name, attributes.Select(pair => new XAttribute(pair.Name, pair.Value)));
    }

    static string Hex(Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    static byte ToByte(float channel) => (byte)MathF.Round(channel * byte.MaxValue);

    IEnumerable<XElement> Strokes(string text, float drop)
    {
        var pen = 0f;
        for (var index = 0; index < text.Length; index++)
        {
            var path = GlyphStrokes.All.Glyphs[Font.Known(text[index])].Path;
            yield return Element("path", ("d", path), ("transform", Invariant($"translate({pen} {drop})")));
            // Step counts in capital heights, the pen in stroke units.
            pen += Font.Step(text, index) * CapitalHeight;
        }
    }
}
