namespace Tautline.Content.Worlds;

/// <summary>A picture in <c>assets/art/worlds</c>, where a hundred units are one unit of the world.</summary>
/// <param name="Area">What it covers around its origin, in the world's units and with y up.</param>
public sealed record Drawing(Texture Texture, Rect Area)
{
    const float ArtUnitsPerWorldUnit = 100;

    /// <summary>Reads the file and checks it. Its pixels are made when they are first needed.</summary>
    /// <param name="sharpness">Pixels for each of its units on a screen of the design width.</param>
    public static Drawing Read(string name, float sharpness)
    {
        var picture = SvgReader.Read(name);
        var flip = new Vector2(1, -1) / ArtUnitsPerWorldUnit;
        var area = Rect.Between(picture.ViewBox.Min * flip, picture.ViewBox.Max * flip);
        return new Drawing(picture.ToTexture(name, sharpness, mipmapped: false), area);
    }

    public Rect AreaAt(Vector2 origin, Vector2 stretch) => Rect.Between(origin + Area.Min * stretch, origin + Area.Max * stretch);

    public Material ToMaterial(Blend blend, int order) => new()
    {
        Name = Texture.Name,
        Shading = Shading.Unlit,
        Texture = Texture,
        Blend = blend,
        Order = order,
        IsBackdrop = SceneryOrder.IsBackdrop(order),
    };
}
