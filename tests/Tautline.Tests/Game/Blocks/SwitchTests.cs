/*
 * Checks that switches open and shut their gates, whether the hero or a patrolling enemy sets them
 * off. The state of a gate is read from its collider, since that is what blocks a flight. Flying
 * to the switch again counts as a new visit once the hero has been elsewhere.
 */
using Tautline.Game.Blocks;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class SwitchTests : BlockTest
{
    /// <summary>
    /// The door is listed under closes, so it starts open and the hatch starts shut.
    /// </summary>
    const string TwoGates = """
        { kind: gate, id: hatch, from: [0, 2.7], to: [2, 3] }, { kind: gate, id: door, from: [2, 0], to: [2.3, 2] },
          { kind: switch, at: [-3, 2], facing: right, opens: [hatch], closes: [door] }
        """;

    static readonly Vector2 WallSwitch = new(-3, 2);

    [Fact]
    public void Each_visit_to_a_switch_swaps_its_gates_and_a_retry_puts_them_back()
    {
        Play(TwoGates, enemies: "{ kind: lookout, at: [1, 3] }");
        Game.Run(1);
        Assert.Equal([true, false], GatesShut());
        Assert.Equal(3, Game.Enemies[1].Transform.Position.Y, 1e-3f);
        // Setting the gates to their starting state must make no sound.
        Assert.Equal(0, TimesHeard("gate"));

        FlyTo(WallSwitch);
        Game.Run(1.5f);
        Assert.Equal([false, true], GatesShut());
        Assert.Equal(0, Game.Enemies[1].Transform.Position.Y, 1e-3f);

        // The hero has to leave the switch before it can visit it again.
        FlyTo(new(-1, 0));
        FlyTo(WallSwitch);
        Game.Run(0.5f);
        Assert.Equal([true, false], GatesShut());
        // Two visits, each moving both gates, make two switch sounds and four gate sounds.
        Assert.Equal((2, 4), (TimesHeard("switch"), TimesHeard("gate")));

        FlyTo(new(-1, 0));
        FlyTo(WallSwitch);
        // The third visit has just swapped the gates, so finding them in their starting state
        // shows that the retry put them back.
        LevelManager.Instance.Retry();
        Game.Run(0.5f);
        Assert.Equal([true, false], GatesShut());
    }

    [Fact]
    public void The_hero_lands_on_a_shut_gate_and_flies_through_one_that_a_patrol_has_opened()
    {
        Play(
            "{ kind: gate, id: door, from: [0, 0], to: [0.3, 2] }, { kind: switch, at: [-1, 5], opens: [door] }," +
            "{ kind: planks, from: [-3, 4.75], to: [1, 5] }",
            enemies: "{ kind: baton, at: [-2.5, 5], patrol: [0.5, -2.5], speed: 1, delay: 1 }");

        FlyTo(FarWall);
        // The gate's near face is at x = 0 and the hero rests 0.22 before it; once the gate is
        // open the same shot ends at the far wall.
        Assert.Equal(-0.22f, Game.Hero.Transform.Position.X, 1e-3f);

        Game.RunUntil(() => !The<Gate>().enable);
        FlyTo(FarWall);
        Assert.Equal(2.78f, Game.Hero.Transform.Position.X, 1e-3f);
    }

    IEnumerable<bool> GatesShut() => All<Gate>().Select(gate => gate.GameObject.Get<Collider>().Enabled);
}
