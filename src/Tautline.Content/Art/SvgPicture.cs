using System.Xml.Linq;
using Svg.Skia;

namespace Tautline.Content;

/// <summary>A checked SVG document that needs no other file and no font.</summary>
sealed record SvgPicture(XElement Root, Rect ViewBox, Border Border = default)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // The SVG library keeps parser state in statics.
    static readonly Lock Parsing = new();

    public Sprite ToSprite(string name)
    {
        var (width, height) = ((int)MathF.Ceiling(ViewBox.Width), (int)MathF.Ceiling(ViewBox.Height));
        var texture = new Texture(width, height, Bake) { Name = name, Scalable = true, Repeats = Root.Attribute("data-repeats") is not null };
        return new Sprite(texture, Border);
    }

    byte[] Bake(int width, int height)
    {
        var document = new XElement(Root);
        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);
        document.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        lock (Parsing)
        {
            svg.FromSvg(document.ToString());
        }

        return Raster.Paint(width, height, canvas => canvas.DrawPicture(svg.Picture));
    }
}
