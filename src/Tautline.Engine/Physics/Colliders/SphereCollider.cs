/*
 * Rounds a single point by Radius times the largest scale axis.
 */
namespace Tautline.Engine;

public sealed class SphereCollider : Collider
{
    public required float Radius
    {
        get;
        set
        {
            field = value;
            // Without this the cached volume would stay until the transform's version changes.
            Resize();
        }
    }

    private protected override (RoundedBox, Quaternion) ShapeAt(Vector3 scale)
    {
        return (new RoundedBox(Vector3.Zero, Radius * Largest(scale)), Quaternion.Identity);
    }
}
