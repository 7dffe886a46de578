/*
 * Checks blocks that travel along a path or turn on the spot, and the hazards they carry.
 * Positions are sampled from the running game, either on each frame or before and after a fixed
 * time. Pressing the pointer without releasing it keeps the player aiming, which slows the blocks
 * down.
 */
using Tautline.Game.Blocks;

namespace Tautline.Tests;

public sealed class CarrierTests : BlockTest
{
    [Fact]
    public void A_mover_loops_through_its_path_and_one_with_a_single_point_stays()
    {
        Vector3[] path = [new(0, 3, 0), new(1, 3, 0), new(1, 4, 0)];
        Play("{ kind: mover, path: [[0, 3], [1, 3], [1, 4]], speed: 4 }, { kind: mover, path: [[-1, 5]], on: cable }");
        var movers = All<MovableBlock>();
        List<int> visits = [];
        Game.RunUntil(() => movers[0].Transform.Position.IsAt(path[0]));
        // Notes the index of the path point reached in this frame, or -1 while the block is
        // between points.
        Game.Stepped += () => visits.Add(Array.FindIndex(path, point => point.IsAt(movers[0].Transform.Position)));

        // At speed 4 the two straight legs take 0.25 seconds each and the diagonal about 0.35. The
        // second visit to point 1 therefore falls at about 1.1 seconds and the next one to point 2
        // at about 1.35, just after the end.
        Game.Run(1.3f);

        Assert.Equal([1, 2, 0, 1], visits.Where((stop, frame) => stop >= 0 && frame > 0 && visits[frame - 1] != stop));
        Assert.Equal(new Vector3(-1, 5, 0), movers[1].Transform.Position);
    }

    [Fact]
    public void Blocks_slow_down_while_the_player_aims()
    {
        Play("{ kind: mover, path: [[-2, 3], [2, 3]], speed: 0.5 }, { kind: rotor, at: [0, 5], speed: 20 }");
        var (mover, rotor) = (The<MovableBlock>().Transform, The<RotatableBlock>().Transform);
        Pointer.Press(Game.TouchFor(FarWall));
        // The slow-down gets two frames to take hold before the starting values are read.
        Game.Step(2);
        var (x, angle) = (mover.Position.X, rotor.EulerAngles.Z);

        Game.Run(1);

        // Both blocks run at a tenth of their speed: 0.5 units a second gives 0.05, and 20 degrees
        // a second gives 2.
        Assert.Equal(0.05f, mover.Position.X - x, 1e-3f);
        Assert.Equal(2, rotor.EulerAngles.Z - angle, 0.02f);
    }

    [Theory]
    [InlineData("mover, path: [[-2.4, 5], [-2.4, 1]], size: [1, 1]", "spikes, from: [-0.5, -1], to: [0.5, -0.5], facing: down")]
    [InlineData("mover, path: [[0, 5], [0, 0.4]]", "laser, at: [0, 0], facing: left, cycle: 0")]
    [InlineData("rotor, at: [-1, 2], speed: 60", "flame, at: [1, 0], facing: right")]
    [InlineData("rotor, at: [-1, 2], speed: -40", "laser, at: [0, 0], facing: right, cycle: 0")]
    public void A_carried_hazard_comes_round_to_a_hero_who_stands_still(string carrier, string hazard)
    {
        Play($$"""{ kind: {{carrier}}, carries: [{ kind: {{hazard}} }] }""");
        // Surviving the first second shows that the hazard starts out of reach, so the later death
        // comes from the carrier's movement. The hazard's own position is relative to its carrier.
        Game.Run(1);
        Assert.False(Game.Hero.isDead);

        Game.RunUntil(() => Game.IsLost, seconds: 5);
    }
}
