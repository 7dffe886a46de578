namespace Tautline.Engine;

/// <summary>A corner of a quad or a strip. Its colour is not premultiplied.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv, Color color)
        : this(new Vector3(position, 0), uv, color)
    {
    }
}
