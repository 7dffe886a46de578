/*
 * Checks how simulated bodies fall, land, bounce and ride on moving ground. Ball and Figure place
 * the bodies, Room and Box the surroundings, and the expected numbers follow from their sizes: a
 * ball of radius 0.1 rests 0.1 above a surface and stops 0.1 short of a wall.
 */
namespace Tautline.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_walker_keeps_its_height_and_falls_when_its_floor_goes()
    {
        Room();
        var bridge = Box(new(0, 1.95f, 0), new(4, 0.1f, 1));
        var walker = Figure(new(-1, 2, 0), isKinematic: false).Transform;
        // The tween writes x alone and keeps the y it finds, so the height stays the business of
        // the physics. The bridge's top is at 1.95 + 0.05 = 2, level with the feet.
        Tween.Value(walker, -1, 1, 2, x => walker.Position = walker.Position with { X = x }).Linear();

        Run(1);
        AssertNear(new(0, 2, 0), walker.Position, 1e-4f);

        bridge.Enabled = false;
        // This covers the second that the tween still needs to reach x = 1 as well as the fall to
        // the floor at 0.
        Run(1.1f);
        AssertNear(new(1, 0, 0), walker.Position);
    }

    [Theory]
    [InlineData(BodyKind.Loose)]
    [InlineData(BodyKind.Projectile)]
    [InlineData(BodyKind.Character)]
    public void A_fall_is_smooth_in_every_frame_and_into_slow_motion(BodyKind kind)
    {
        var body = Ball(Vector3.Zero, kind).Transform;
        Run(0.5f);
        var speed = MeasureFrame();

        SetTimeScale(0.1f);
        Step(2);

        for (var frame = 0; frame < 12; frame++)
        {
            // There is no ground, so the speed may only grow. A frame in which the body stood
            // still or lagged behind would fall below the lower bound.
            Assert.InRange(MeasureFrame(), speed, speed + 0.7f);
        }

        float MeasureFrame()
        {
            var before = body.Position.Y;
            Step();
            // Dividing by the scaled frame time makes frames in slow motion comparable with those
            // before it.
            return (before - body.Position.Y) / Time.DeltaTime;
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(40)]
    [InlineData(300)]
    public void A_projectile_reports_its_hit_at_the_wall_bounces_and_comes_to_rest_inside(float speed)
    {
        Room();
        var bomb = Ball(new(0, 2, 0), BodyKind.Projectile);
        var heard = bomb.GameObject.Add(new Recorder());
        List<(Vector3 Place, Vector3 Velocity)> hits = [];
        // Place and velocity are taken inside the handler, so they show the body at the moment of
        // the report: at the wall, 2 - 0.1 = 1.9, and already bounced.
        heard.Handler = _ => hits.Add((bomb.Transform.Position, bomb.Velocity));

        bomb.AddImpulse(new(speed, 0, 0));
        Run(4);

        Assert.Equal(1.9f, hits[0].Place.X, 1e-3f);
        Assert.Equal(-speed * bomb.Bounciness, hits[0].Velocity.X, 1e-3f);
        Assert.InRange(bomb.Transform.Position.X, -1.91f, 1.91f);
        Assert.Equal(0.1f, bomb.Transform.Position.Y, 0.01f);
        AssertNear(Vector3.Zero, bomb.Velocity);
    }

    [Fact]
    public void A_projectile_leaves_its_thrower_and_bounces_off_others()
    {
        Room();
        Figure(new(-1, 0, 0), isKinematic: false);
        Figure(new(0, 0, 0), isKinematic: false);
        // The bomb starts inside the first figure, which reaches from -1.2 to -0.8, and must not
        // be stopped by it. It meets the second at -0.2 - 0.1 = -0.3 and turns back.
        var bomb = Ball(new(-1.1f, 0.7f, 0), BodyKind.Projectile);

        bomb.AddImpulse(new(8, 0, 0));
        Run(0.2f);

        Assert.InRange(bomb.Transform.Position.X, -0.7f, -0.3f);
        Assert.True(bomb.Velocity.X < 0);
    }

    [Fact]
    public void Debris_passes_characters_rides_a_lift_and_falls_when_that_goes()
    {
        Room();
        var lift = Box(new(0, 0.9f, 0), new(2, 0.2f, 1));
        // The figure stands right under the debris. If they collided, the ball would come to lie
        // on its head at about 2 instead of on the lift at 1.1.
        Figure(new(0, 1, 0), isKinematic: false);
        var debris = Ball(new(0, 3, 0), BodyKind.Loose).Transform;

        Run(2);
        Assert.Equal(1.1f, debris.Position.Y, 0.02f);

        lift.Transform.MoveTo(new(0, 1.9f, 0), 1).Linear();
        Run(3);
        Assert.Equal(2.1f, debris.Position.Y, 0.02f);

        lift.Enabled = false;
        Run(2);
        Assert.Equal(0.1f, debris.Position.Y, 0.02f);
    }

    static Rigidbody Ball(Vector3 position, BodyKind kind)
    {
        return Place(position, self =>
        {
            self.Add(new SphereCollider { Radius = 0.1f });
            self.Add(new Rigidbody { Kind = kind });
        }).Get<Rigidbody>();
    }
}
