/*
 * Turns SVG text into an SvgPicture: the expanded element tree, its view box and an optional slice
 * border. Parse has Expand load the text and walk its elements, checking them, prefixing ids and
 * references, and putting a group in place of a text or of an element that names another file.
 * Include starts a new reader one level deeper for that file, so expansion is recursive and
 * mistakes are reported against the file they stand in. The view box and border are read from the
 * outermost root, after expansion.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tautline.Content;

/// <summary>
/// Reads an SVG file, with the additions that <c>docs/art.md</c> describes, and reports the mistakes that a renderer
/// would pass over in silence.
/// </summary>
sealed partial class SvgReader
{
    /// <summary>
    /// Counts from 0 at the outermost file, so a reader at depth 8 refuses to include anything
    /// more. This is what ends a file that includes itself.
    /// </summary>
    const int DeepestInclusion = 8;

    static readonly string[] KnownElements =
    [
        "svg", "defs", "g", "use", "symbol", "title", "desc", "path", "rect", "circle", "ellipse", "line", "polyline",
        "polygon", "text", "linearGradient", "radialGradient", "stop", "clipPath", "mask", "pattern", "filter",
    ];

    readonly string _path;
    readonly int _depth;

    SvgReader(string path, int depth) => (_path, _depth) = (path, depth);

    [GeneratedRegex(@"^(?:#(?<id>.+)|url\(#(?<id>.+)\))$")]
    static partial Regex Reference { get; }

    /// <summary>
    /// Tests the first command and the characters used, not the count of arguments: "M0 0 L5"
    /// passes, while "L5 5" fails for want of an opening move.
    /// </summary>
    [GeneratedRegex(@"^\s*[Mm][MmLlHhVvCcSsQqTtAaZzEe\d\s.,+-]*$")]
    static partial Regex PathData { get; }

    [GeneratedRegex("^#(?:[0-9a-fA-F]{3,4}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})$")]
    static partial Regex HexColor { get; }

    public static SvgPicture Read(string name)
    {
        var path = Art.PathOf(name);
        return Parse(path, AssetFiles.ReadText(path));
    }

    /// <summary>As <see cref="Read"/>, for text already at hand. The path is only for messages.</summary>
    public static SvgPicture Parse(string path, string text)
    {
        var reader = new SvgReader(path, depth: 0);
        var root = reader.Expand(text, idPrefix: "");
        // A missing viewBox gives an empty array, which fails this pattern just as a zero width
        // does.
        if (reader.Numbers(root, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw reader.Error(root, "expected viewBox=\"x y width height\"");
        }

        // Without data-slice the border stays at its default. The sums must be strictly smaller:
        // at a width of 100, 40 and 50 leave a middle, 50 and 50 do not.
        var border = reader.Numbers(root, "data-slice") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] when left + right < width && top + bottom < height =>
                new Border(left, top, right, bottom),
            _ => throw reader.Error(root, "expected data-slice=\"left top right bottom\" that leaves a middle"),
        };
        return new SvgPicture(root, new Rect(x, y, width, height), border);
    }

    static string? ReferencedId(XAttribute attribute)
    {
        // A bare "#" value counts as a reference in href alone; otherwise fill="#fff" would be
        // taken for a link to the id "fff".
        var mayRefer = attribute.Name.LocalName == "href" || attribute.Value.StartsWith("url(", StringComparison.Ordinal);
        return mayRefer && Reference.Match(attribute.Value) is { Success: true } match ? match.Groups["id"].Value : null;
    }

    // The prefix keeps the ids of an included file apart from those around it.
    XElement Expand(string text, string idPrefix)
    {
        var root = Load(text);
        // The list is taken before the tree changes, so content that Replace puts in is not
        // visited again; an included file has already been expanded by its own reader.
        var elements = root.DescendantsAndSelf().ToList();
        // These are the ids as written. Check must therefore run before AddPrefix, or a prefixed
        // reference would no longer be found here.
        var ids = elements.Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (var (index, element) in elements.Index())
        {
            Check(element, ids);
            AddPrefix(element, idPrefix);
            // The index differs for each element, so a file included twice gets distinct ids.
            // Inside element 3 the prefix is "part3-", and inside element 1 of that file
            // "part3-part1-".
            var innerPrefix = $"{idPrefix}part{index}-";
            if (element.Name.LocalName == "text")
            {
                Replace(element, SetText(element, innerPrefix));
            }
            else if (element.Attribute("href") is { Value: not ['#', ..] } file)
            {
                Replace(element, Include(file, innerPrefix));
            }
        }

        return root;
    }

    XElement Load(string text)
    {
        try
        {
            // Without the line information, Error would have no line to report for elements and
            // attributes.
            var root = XElement.Parse(text, LoadOptions.SetLineInfo);
            return root.Name == SvgPicture.Svg + "svg" ? root : throw Error(root, $"expected <svg xmlns=\"{SvgPicture.Svg}\">");
        }
        catch (XmlException exception)
        {
            throw new AssetException(_path, exception.LineNumber, exception.Message);
        }
    }

    void Check(XElement element, HashSet<string> ids)
    {
        var name = element.Name.LocalName;
        if (!KnownElements.Contains(name) && !name.StartsWith("fe", StringComparison.Ordinal))
        {
            throw Error(element, $"unknown element <{name}>");
        }

        foreach (var attribute in element.Attributes())
        {
            // A colour name or url(#id) does not start with "#", so it passes the colour case and
            // the url goes on to the id check. An href to a file does not match Reference and
            // gives no problem here.
            var problem = (attribute.Name.LocalName, attribute.Value) switch
            {
                ("d", var data) when !PathData.IsMatch(data) => "this is no path data",
                ("fill" or "stroke" or "stop-color", ['#', ..] color) when !HexColor.IsMatch(color) =>
                    $"\"{color}\" is no colour",
                _ when ReferencedId(attribute) is { } id && !ids.Contains(id) => $"nothing has the id \"{id}\"",
                _ => null,
            };
            if (problem is not null)
            {
                throw Error(attribute, problem);
            }
        }
    }

    static void AddPrefix(XElement element, string prefix)
    {
        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name == "id")
            {
                attribute.Value = prefix + attribute.Value;
            }
            else if (ReferencedId(attribute) is not null)
            {
                attribute.Value = attribute.Value.Replace("#", "#" + prefix);
            }
        }
    }

    /// <summary>Turns the element into a group around the content, placed where the element stood.</summary>
    void Replace(XElement element, IEnumerable<XElement> content)
    {
        // Read x and y before they are removed below; a missing one counts as 0. The invariant
        // format keeps a decimal point in every culture.
        var move = FormattableString.Invariant($"translate({Number(element, "x")} {Number(element, "y")})");
        // The move comes last, so the element's own transform acts on it too: scale(2) with x="5"
        // shifts the content by 10. Attributes that are not removed, such as fill, stay on the
        // group for its content to inherit.
        element.SetAttributeValue("transform", $"{element.Attribute("transform")?.Value} {move}".Trim());
        element.Attributes().Where(attribute => attribute.Name.LocalName is "href" or "x" or "y").Remove();
        element.Name = SvgPicture.Svg + "g";
        element.ReplaceNodes(content);
    }

    IEnumerable<XElement> Include(XAttribute file, string idPrefix)
    {
        var path = $"{Art.Folder}/{file.Value}";
        if (!AssetFiles.Exists(path) || _depth == DeepestInclusion)
        {
            throw Error(file, $"\"{file.Value}\" is missing or includes itself");
        }

        // The included root is dropped and its children kept, so its viewBox neither scales nor
        // clips them.
        return new SvgReader(path, _depth + 1).Expand(AssetFiles.ReadText(path), idPrefix).Elements();
    }

    /// <summary>
    /// Runs before Replace discards the element's nodes, since it needs their text. A missing
    /// font-size reads as 0 and is refused.
    /// </summary>
    IEnumerable<XElement> SetText(XElement text, string idPrefix)
    {
        if (!Lettering.Styles.TryGetValue(text.Attribute("class")?.Value ?? "", out var style) || Number(text, "font-size") <= 0)
        {
            throw Error(text, $"a text needs a font-size and one of the classes {string.Join(", ", Lettering.Styles.Keys)}");
        }

        var centered = text.Attribute("text-anchor")?.Value == "middle";
        return [Typeface.Bold.ToSvg(text.Value, style, Number(text, "font-size"), centered, idPrefix + "face")];
    }

    float Number(XElement element, string attribute) => Numbers(element, attribute).FirstOrDefault();

    float[] Numbers(XElement element, string attribute)
    {
        // A missing or blank attribute gives no numbers. Units are not understood: "16px" is an
        // error.
        var words = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        return [.. words.Select(ToNumber)];

        float ToNumber(string word)
        {
            return float.TryParse(word, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw Error(element, $"\"{word}\" is no number");
        }
    }

    AssetException Error(IXmlLineInfo place, string problem) => new(_path, place.LineNumber, problem);
}
