using System.Xml.Linq;
using Svg.Skia;

namespace Tautline.Content;

/// <summary>A checked SVG document that needs no other file and no font.</summary>
sealed record SvgPicture(XElement Root, Rect ViewBox, Border Border = default)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // Pictures are baked on several threads, which the SVG library makes no promise about.
    static readonly Lock Parsing = new();

    public Sprite ToSprite(string name) => new(ToTexture(name, pixelsPerUnit: 1, mipmapped: true), Border);

    public Texture ToTexture(string name, float pixelsPerUnit, bool mipmapped)
    {
        var size = ViewBox.Size * pixelsPerUnit;
        return new Texture((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), Bake)
        {
            Name = name,
            Scalable = true,
            Repeats = Root.Attribute("data-repeats") is not null,
            Mipmapped = mipmapped,
        };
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
