/*
 * Checks which touches and trigger overlaps are reported, and how often, when colliders move,
 * grow, are switched or are taken out. Recorder keeps the events of the object it sits on, and its
 * Handler lets a test change the scene in the middle of a report.
 */
namespace Tautline.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(60, 1)]
    [InlineData(20, 1)]
    [InlineData(60, 0.1f)]
    public void A_hero_flying_through_raises_one_event_on_each_side_and_shoves_nobody(int framesPerSecond, float timeScale)
    {
        Room();
        var boss = Figure(Vector3.Zero, isKinematic: false);
        var beam = Box(new(1, 1, 0), new(0.01f, 1, 1), isTrigger: true).GameObject.Add(new Recorder());
        var hero = Figure(new(-1.5f, 0.3f, 0), isKinematic: true);
        Step(2);
        SetTimeScale(timeScale);

        // The flight covers 3.2 units in 0.27 s, about 0.59 per frame at 20 frames per second.
        // That is more than the hero's width of 0.4 and the beam's 0.01 together, so checking end
        // positions alone could miss the beam.
        for (var flight = hero.Transform.MoveTo(new(1.7f, 0.3f, 0), 0.27f).Linear(); flight.IsRunning;)
        {
            Runtime.Step(1f / framesPerSecond);
        }

        Step(2);
        var touch = Assert.Single(hero.Touches);
        Assert.Single(boss.Touches, other => other.Other.GameObject == hero.GameObject && other.Point == touch.Point);
        // The capsules of radius 0.2 meet when the hero is at -0.4, which puts the point near
        // -0.2. Their straight sides share the heights 0.5 to 0.7.
        Assert.InRange(touch.Point.X, -0.3f, -0.1f);
        Assert.InRange(touch.Point.Y, 0.5f, 0.8f);
        Assert.Equal(["enter", "exit"], beam.Overlaps);
        Assert.Equal(["enter", "exit"], hero.Overlaps);
        Assert.Equal(Vector3.Zero, boss.Transform.Position);
    }

    [Fact]
    public void A_growing_sphere_and_a_collider_switched_on_inside_it_are_reported()
    {
        var wave = Create().Add(new SphereCollider { Radius = 0, IsTrigger = true });
        var crate = Box(new(2, 0, 0), Vector3.One);
        var heard = crate.GameObject.Add(new Recorder());

        // Neither object moves here; the radius alone passes the crate's near side at 1.5.
        Tween.Value(wave, 0, 2, 0.2f, radius => wave.Radius = radius);
        Run(0.3f);
        crate.Enabled = false;
        Step(2);
        crate.Enabled = true;
        Step(2);

        Assert.Equal(["enter", "exit", "enter"], heard.Overlaps);
    }

    [Fact]
    public void A_jump_across_the_room_and_debris_meet_nothing()
    {
        var zone = Box(Vector3.Zero, Vector3.One, isTrigger: true).GameObject.Add(new Recorder());
        Box(Vector3.Zero, Vector3.One, Layers.Dead);
        var teleporter = Figure(new(-2, 0, 0), isKinematic: true);
        Step(2);

        // Four units in one frame count as a jump, so the zone in between must not be reported.
        teleporter.Transform.Position = new(2, 0, 0);
        Step(2);

        Assert.Empty(zone.Overlaps);
    }

    [Theory]
    [InlineData("destroys")]
    [InlineData("disables")]
    [InlineData("re-parents")]
    public void What_a_handler_takes_out_meets_nothing_farther_on_its_way(string how)
    {
        // The hero's front starts at 0.2, short of both zones. At 0.5 the hero would overlap both,
        // but its way reaches near, from 0.3, before far, from 0.55. The handler of near takes it
        // out in between.
        var far = Box(new(0.6f, 0.5f, 0), new(0.1f), isTrigger: true).GameObject.Add(new Recorder());
        var near = Box(new(0.35f, 0.5f, 0), new(0.1f), isTrigger: true).GameObject.Add(new Recorder());
        var hero = Figure(Vector3.Zero, isKinematic: true);
        var hidden = Create(self => self.SetActive(false));
        near.Handler = how switch
        {
            "destroys" => other => other.GameObject.Destroy(),
            "disables" => other => other.Enabled = false,
            _ => other => other.Transform.SetParent(hidden.Transform),
        };
        Step(2);

        hero.Transform.Position = new(0.5f, 0, 0);
        Step(4);

        Assert.Equal(["enter", "exit"], near.Overlaps);
        Assert.Empty(far.Overlaps);
    }
}
