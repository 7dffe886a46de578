/*
 * Gives the base collider a sharp-cornered box whose half extents are Size times world scale over
 * two.
 */
namespace Tautline.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override (RoundedBox, Quaternion) ShapeAt(Vector3 scale)
    {
        return (new RoundedBox(Size * scale / 2, Radius: 0), Quaternion.Identity);
    }
}
