namespace Tautline.Engine;

/// <summary>A picture for widgets. Its size in canvas units is that of its texture.</summary>
public sealed class Sprite(Texture texture, Border border = default)
{
    public Texture Texture { get; } = texture;

    /// <summary>The margins that keep their shape when the picture is stretched.</summary>
    public Border Border { get; } = border;

    public string Name => Texture.Name;

    public Vector2 Size => Texture.Size;

    public bool IsSliced => Border != default;
}
