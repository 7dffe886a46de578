namespace Tautline.Engine;

/// <summary>
/// Unlit, two-sided shapes in the world. A shape in an xy plane faces the camera exactly. Shapes are not sorted by depth:
/// <see cref="Material.Order"/> decides, and then the order in which they were added.
/// </summary>
public sealed class WorldShapes : ShapeBuffer<Material>
{
    public void AddTriangle(Material material, in Vertex a, in Vertex b, in Vertex c) => Append(material, a, b, c);

    /// <summary>Adds four corners given in order around the quad.</summary>
    public void AddQuad(Material material, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        Append(material, a, b, c, a, c, d);

    /// <summary>Adds the whole texture, reaching from its centre by <paramref name="right"/> and <paramref name="up"/>.</summary>
    public void AddSprite(Material material, Vector3 center, Vector3 right, Vector3 up, Color color) =>
        AddQuad(
            material,
            new Vertex(center - right - up, Vector2.Zero, color),
            new Vertex(center - right + up, Vector2.UnitY, color),
            new Vertex(center + right + up, Vector2.One, color),
            new Vertex(center + right - up, Vector2.UnitX, color));

    /// <summary>Adds a ribbon whose vertices alternate between its two edges.</summary>
    public void AddStrip(Material material, ReadOnlySpan<Vertex> vertices)
    {
        for (var i = 0; i + 3 <= vertices.Length; i++)
        {
            Append(material, vertices.Slice(i, 3));
        }
    }
}
