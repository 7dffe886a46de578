namespace Tautline.Content.Heroes;

/// <summary>A flat picture at its object's place on the screen, drawn over everything else in the world.</summary>
public sealed class Sticker : Component, IDrawable
{
    const int OverEffects = 50;

    readonly Material _material = NewMaterial();

    public required Sprite Sprite
    {
        get;
        init => (field, _material.Texture) = (value, value.Texture);
    }

    /// <summary>In units of the world. The width follows from the picture.</summary>
    public required float Height { get; init; }

    public void Draw(DrawList list)
    {
        // Drawn in the plane of play, because the camera's shear would slide a nearer picture off its place.
        var half = Transform.WorldScale.Y * Height / 2;
        var aspect = Sprite.Texture.Size.X / Sprite.Texture.Size.Y;
        var center = Transform.Position.WithZ(0);
        list.World.AddSprite(_material, center, aspect * half * Transform.Right, half * Transform.Up, Color.White);
    }

    internal static Material NewMaterial(string? art = null, int order = OverEffects) => new()
    {
        Name = nameof(Sticker),
        Texture = art is null ? null : Art.Load(art).Texture,
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        DepthTest = DepthTest.Always,
        Order = order,
    };
}
