/*
 * Lets Jitter collide with a RoundedBox by answering its queries for support points, centre and
 * bounds, with the box centred on the body's origin.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tautline.Engine;

/// <summary>A collider's shape as the library takes it.</summary>
sealed class SolverShape(RoundedBox box) : RigidBodyShape
{
    public RoundedBox Box => box;

    public override void SupportMap(in JVector direction, out JVector result) => box.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = JVector.Zero;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox result)
    {
        // Measured from the posed box, so the bounds follow its rotation.
        var bounds = new Volume(box, new Pose(position, orientation)).MeasureBounds();
        result = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
