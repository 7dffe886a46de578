/*
 * Checks rays, hit counts, sphere overlaps and closest points against colliders placed by hand.
 * Apart from one test that moves a figure after two frames, the queries run without a Step, so
 * they must see colliders as soon as these exist.
 */
namespace Tautline.Tests;

public sealed class QueryTests : PhysicsTest
{
    static readonly LayerMask Walls = LayerMask.Of("Wall");

    [Fact]
    public void A_ray_meets_the_nearest_collider_that_its_layers_and_trigger_rule_allow()
    {
        // The rays start inside this box, and it must not be reported.
        Box(new(0, 0, 0), Vector3.One);
        var zone = Box(new(2, 0, 0), Vector3.One, Layers.IgnoreRaycast, isTrigger: true);
        var trigger = Box(new(4, 0, 0), Vector3.One, "Enemy", isTrigger: true);
        var crate = Box(new(6, 0, 0), Vector3.One, Layers.Default);
        var wall = Box(new(8, 0, 0), Vector3.One);

        Assert.Same(zone, Physics.Raycast(Vector3.Zero, Vector3.UnitX, new LayerMask(uint.MaxValue))?.Collider);
        Assert.Same(trigger, Physics.Raycast(Vector3.Zero, Vector3.UnitX)?.Collider);
        Assert.Same(crate, Physics.Raycast(Vector3.Zero, Vector3.UnitX, hitTriggers: false)?.Collider);
        // The direction has length 3, yet the distance is in world units: 8 - 0.5 = 7.5. That is
        // also why a limit of 7 finds nothing below.
        Assert.Equal(new RaycastHit(wall, new(7.5f, 0, 0), -Vector3.UnitX, 7.5f), Physics.Raycast(default, new(3, 0, 0), Walls));
        Assert.Null(Physics.Raycast(Vector3.Zero, Vector3.UnitX, Walls, maxDistance: 7));
        Assert.Null(Physics.Raycast(Vector3.Zero, Vector3.Zero));
    }

    /// <summary>
    /// The floor's top is at -0.05 + 0.35 = 0.3 and the wall's side at 2.05 - 0.35 = 1.7, and the
    /// rays run along these faces. A ray on a face counts, and so does one 0.00005 off, but not one
    /// 0.001 off.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 0.3f, 2)]
    [InlineData(1.7f, 0.30005f, 2)]
    [InlineData(1.7f, 0.301f, 1)]
    [InlineData(1.699f, 0.3f, 1)]
    [InlineData(1.699f, 0.301f, 0)]
    public void A_probe_along_a_face_counts_it(float x, float y, int walls)
    {
        Box(new(0, -0.05f, 0), new(7.3f, 0.7f, 1));
        Box(new(2.05f, 3, 0), new(0.7f, 7.1f, 1));

        Assert.Equal(walls, Physics.CountHits(new(x, y, -5), Vector3.UnitZ, Walls, 100));
    }

    [Fact]
    public void A_ray_from_a_surface_hits_it_only_when_it_points_in()
    {
        var floor = Box(new(0, -0.15f, 0), new(5, 0.3f, 1));

        Assert.Same(floor, Physics.Raycast(Vector3.Zero, -Vector3.UnitY)?.Collider);
        // The start lies on the floor's top at -0.15 + 0.15 = 0, and this ray leads away from it.
        Assert.Null(Physics.Raycast(Vector3.Zero, Vector3.One));
    }

    [Fact]
    public void Queries_follow_pose_and_scale_within_the_frame()
    {
        var figure = Figure(Vector3.Zero, isKinematic: true);
        var collider = figure.GameObject.Get<Collider>();
        Step(2);

        // The roll lays the capsule along negative x and the scale doubles it: it reaches from 5
        // to 5 - 0.9 * 2 = 3.2 with a radius of 0.4. No Step follows, so the queries must read the
        // new pose themselves.
        figure.Transform.SetLocalPose(new(5, 0, 0), Rotations.FromEuler(0, 0, 90), new Vector3(2));

        AssertNear(new(3.2f, 0, 0), Physics.Raycast(Vector3.Zero, Vector3.UnitX)!.Value.Point);
        AssertNear(new(4, 0.4f, 0), collider.ClosestPoint(new(4, 3, 0)));
        Assert.Null(Physics.Raycast(new(4, 0.1f, 0), -Vector3.UnitY));
        // From a height of 1 to the surface at 0.4 is 0.6, just between the two radii.
        Assert.Single(Physics.OverlapSphere(new(4, 1, 0), 0.61f));
        Assert.Empty(Physics.OverlapSphere(new(4, 1, 0), 0.59f));

        collider.Enabled = false;

        Assert.Null(Physics.Raycast(Vector3.Zero, Vector3.UnitX));
        // A collider that is switched off is no longer hit but still knows its bounds.
        AssertNear(new(1.8f, 0.8f, 0.8f), collider.Bounds.Size);
    }
}
