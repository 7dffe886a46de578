/*
 * Puts the Doll through blasts, throws, limits and torn joints and checks that it holds together,
 * stays in the room and comes to rest. A test builds a doll, switches it with SetLimp and, where
 * it is to be held, makes the hips kinematic afterwards. AssertLiesInRoom is the common check for
 * where a body ended up.
 */
namespace Tautline.Tests;

public sealed class RagdollTests : PhysicsTest
{
    [Fact]
    public void A_blasted_ragdoll_stays_whole_and_inside_the_room_and_comes_to_rest()
    {
        Room();
        // The fixed seed repeats the same 25 blasts in every run, so a failure can be reproduced.
        var random = new Random(7);
        for (var blast = 0; blast < 25; blast++)
        {
            // At the highest start the head ends at 3.4 + 0.1 + 0.2 + 0.26 = 3.96, just under the
            // ceiling at 4.
            var doll = new Doll(new(random.Between(-1.8f, 1.8f), random.Between(0.3f, 3.4f), 0));
            var offset = new Vector3(random.Between(-0.3f, 0.3f), random.Between(-0.3f, 0.3f), random.Between(-0.2f, 0.2f));
            doll.SetLimp(true);
            doll.Blast(35, doll.Hips.Transform.Position + offset);
            for (var frame = 0; frame < 900; frame++)
            {
                // The blast begins in slow motion and changes to full speed on the way, so the
                // joints must also hold across that change.
                SetTimeScale(frame < 60 ? 0.1f : 1);
                Step();
                Assert.InRange(doll.WidestGap, 0, 0.12f);
            }

            AssertLiesInRoom(doll);
            Assert.Equal(Vector3.Zero, doll.Hips.Velocity);
            doll.Root.Destroy();
        }
    }

    [Fact]
    public void Limits_count_from_the_rest_pose_whatever_pose_it_falls_from()
    {
        var doll = new Doll(Vector3.Zero);
        doll.Shin.Transform.LocalEulerAngles = new(0, 0, 100);
        doll.SetLimp(true);
        // Must come after SetLimp, which would release the hips again.
        doll.Hips.IsKinematic = true;
        var (least, most) = (100f, 100f);

        for (var frame = 0; frame < 180; frame++)
        {
            Step();
            // Turns a reading of 0 to 360 into -180 to 180, so that a slight bend backwards, say
            // 350, counts as -10.
            var bend = (doll.Shin.Transform.LocalEulerAngles.Z + 180) % 360 - 180;
            (least, most) = (Math.Min(least, bend), Math.Max(most, bend));
        }

        // The shin has to swing from 100 to nearly straight. Were the hinge's 0 to 120 counted
        // from the bent pose, it could not get below 100.
        Assert.InRange(least, -8, 20);
        Assert.InRange(most, 100, 125);
    }

    [Fact]
    public void A_held_ragdoll_follows_the_hand_and_falls_on_the_inside_of_the_wall_it_is_thrown_at()
    {
        Room();
        var hand = Place(new(-1, 2, 0), _ => { }).Transform;
        var doll = new Doll(new(-1, 2, 0));
        doll.SetLimp(true, asTrigger: true);
        doll.Hips.IsKinematic = true;
        doll.Root.Transform.SetParent(hand);
        hand.MoveTo(new(0, 3, 0), 0.2f);
        Run(0.3f);
        AssertNear(new(0, 3, 0), doll.Hips.Transform.Position);
        Assert.InRange(doll.WidestGap, 0, 0.03f);

        doll.Root.Transform.SetParent(null);
        // Turns the doll head first toward the wall at positive x.
        doll.Hips.Transform.EulerAngles = new(0, 0, -90);
        doll.Hips.IsKinematic = false;
        // The parts are triggers during the flight and turn solid when the hips reach the wall's
        // face at 2. Chest and head are then already inside the wall and must come out on the
        // room's side.
        doll.Hips.Transform.MoveTo(new(2, 3, 0), 0.17f).Linear().OnComplete(() => doll.SetLimp(true));
        Run(3);

        AssertLiesInRoom(doll);
    }

    [Fact]
    public void A_dead_ragdoll_tumbles_only_against_the_layers_that_the_game_names()
    {
        Physics.DeadCollidesWith = LayerMask.Of("Wall");
        Room();
        // The box fills x from -1 to 2 and y from 0 to 1. The dead doll must sink through it to
        // the floor, while the living one comes to lie on top.
        Box(new(0.5f, 0.5f, 0), new(3, 1, 0.6f), Layers.Default);
        var (dead, living) = (new Doll(new(1.9f, 0.6f, 0)), new Doll(new(0.5f, 1.6f, 0)));
        dead.Parts.ForEach(part => part.GameObject.Layer = Layers.Dead);

        // The dead one turns solid inside the box that stands against the wall, as a body thrown at that wall does.
        dead.SetLimp(true);
        living.SetLimp(true);
        Run(3);

        AssertLiesInRoom(dead);
        Assert.All(living.Parts, part => Assert.InRange(part.Transform.Position.Y, 0.98f, 1.7f));
    }

    [Fact]
    public void A_torn_limb_falls_away_and_a_ragdoll_switched_off_is_left_alone()
    {
        var doll = new Doll(Vector3.Zero);
        doll.SetLimp(true);
        doll.Hips.IsKinematic = true;
        Run(0.2f);

        doll.Shin.GameObject.Get<Joint>().Destroy();
        // There is no floor, so the torn shin falls freely while the rest hangs from the held
        // hips.
        Run(1);
        doll.SetLimp(false);
        var places = doll.Parts.ConvertAll(part => part.Transform.Position);
        Run(0.2f);

        Assert.Same(doll.Shin, Assert.Single(doll.Parts, part => part.Transform.Position.Y < -1));
        // Compared without tolerance: parts that are switched off may not move at all, not even
        // the torn one in mid-air.
        Assert.Equal(places, doll.Parts.ConvertAll(part => part.Transform.Position));
    }

    [Fact]
    public void Games_on_several_threads_fall_exactly_alike()
    {
        var outcomes = new Vector3[4];
        // ToList makes the threads once; without it, the two loops below would each create their
        // own. The threads write to separate slots, and Join makes sure the results are there
        // before they are read.
        var threads = outcomes.Select((_, game) => new Thread(() => outcomes[game] = Fall())).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Single(outcomes.Distinct());

        Vector3 Fall()
        {
            // Must come before Room and the dolls, which are created in the game of the current
            // thread.
            using var game = new Runtime(seed: 1, Logged.Logger);
            Room();
            Doll[] dolls = [new(new(0, 2, 0)), new(new(0.2f, 2, 0)), new(new(0.4f, 2.2f, 0))];
            foreach (var doll in dolls)
            {
                doll.SetLimp(true);
                doll.Blast(25, new(0.1f, 1.9f, 0.1f));
            }

            for (var frame = 0; frame < 150; frame++)
            {
                game.Step(FrameTime);
            }

            return dolls.Aggregate(Vector3.Zero, (sum, doll) => sum + doll.Shin.Transform.Position);
        }
    }

    static void AssertLiesInRoom(Doll doll)
    {
        // A point inside the bounds is its own closest point and passes with distance 0; outside,
        // up to 0.04 is allowed. The top of 0.7 demands that the doll lies near the floor and does
        // not hang anywhere.
        var floor = new Bounds(new(-2.01f, -0.03f, -0.5f), new(2.01f, 0.7f, 0.5f));
        Assert.All(doll.Parts, part => AssertNear(floor.ClosestPoint(part.Transform.Position), part.Transform.Position, 0.04f));
    }
}
