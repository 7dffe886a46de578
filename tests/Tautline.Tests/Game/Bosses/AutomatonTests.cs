/*
 * Tests the automaton, a boss that moves to its next perch when hit and fires one missile object
 * to its two sides. Its state is watched through RagDollEnable, IsLethal and IsAiming, whose
 * changes mark the steps of a move or a shot. The waits follow one another without a gap, so each
 * measures the time since the previous change. Tests of the movement switch firing off, so that a
 * missile cannot kill the hero halfway.
 */
using Tautline.Driving;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

public sealed class AutomatonTests
{
    [Fact]
    public void It_fires_to_each_side_in_turn_and_winds_up_again_at_each_blast()
    {
        const string Entry = "{ kind: automaton, at: [0, 0], facing: left, perches: [[1, 0]] }";
        using var game = BossArena.Start(Entry, BossArena.OnThePerch, BossArena.Perch);
        var missile = game.LiveParts<ExplosionMissile>()[0];
        var automaton = (Electro)game.Boss();
        game.TimeUntil("Shoot");

        foreach (var wall in (float[])[3, -3, 3])
        {
            Assert.Equal(0.5, game.TimeUntil(() => !automaton.IsAiming), BossArena.Slack);
            Assert.Equal(0, automaton.Gauge());
            // Aiming begins again when the missile bursts, so at this moment the missile is still
            // at the wall it hit.
            game.RunUntil(() => automaton.IsAiming);
            Assert.Equal(wall, missile.Transform.Position.X, 0.01);
        }
    }

    /// <summary>
    /// The second case is the control: with firing off, the hero must outlive the full eight
    /// seconds on the same spot.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void Its_missile_kills_a_hero_on_the_same_floor(string fires, bool kills)
    {
        var entry = $"{{ kind: automaton, at: [2, 0], perches: [[1, 0]], fires: {fires} }}";
        using var game = BossArena.Start(entry, hero: "[-1, 0]");

        Assert.Equal(kills, game.TryRunUntil(() => game.IsLost, seconds: 8));
    }

    [Fact]
    public void The_hero_flies_through_it_and_it_takes_its_perches_in_a_loop_until_it_dies()
    {
        using var game = BossArena.Start("{ kind: automaton, at: [0, 0], hp: 4, perches: [[1, 0], [-1, 0]], fires: false }");
        var boss = game.Boss();

        foreach (var perch in (float[])[1, -1, 1])
        {
            var side = MathF.Sign(game.Hero.Transform.Position.X);
            // The target lies on the other side of the boss, so the flight goes straight through
            // it. From the left, side is -1 and the aim is x = 3.
            game.Shoot(new Vector2(-3 * side, 1));
            game.RunUntil(() => boss.RagDollEnable);
            // A hit leaves the boss limp for 0.5 seconds, after which it stands on the next perch.
            // It turns dangerous 0.3 seconds later and stays so for 0.2.
            Assert.Equal(0.5, game.TimeUntil(() => !boss.RagDollEnable), BossArena.Slack);
            Assert.Equal(new Vector3(perch, 0, 0), boss.Transform.Position);
            Assert.Equal(0.3, game.TimeUntil(() => boss.IsLethal), BossArena.Slack);
            Assert.Equal(0.2, game.TimeUntil(() => !boss.IsLethal), BossArena.Slack);
            game.WaitForLanding();
            Assert.Equal(-side, MathF.Sign(game.Hero.Transform.Position.X));
            Assert.InRange(Vector3.Distance(boss.chest.Position, new Vector3(perch, 1, 0)), 0, 0.3f);
        }

        // The loop has used three of the four hit points, so this strike is the last.
        game.Strike();
        game.Run(3);
        Assert.True(game.IsWon && boss.RagDollEnable);
    }

    [Theory]
    [InlineData(36)]
    [InlineData(50)]
    public void The_start_where_a_revived_hero_appears_is_safe_from_every_perch(int level)
    {
        using var game = GameDriver.Playing(level);
        var life = game.Boss().bossProperty;

        // Damage is dealt directly, so the hero never leaves the start. The loop stops at one hit
        // point because another would kill the boss, and it relies on AddDamage lowering the count
        // each time.
        while (life.CurrentHp > 1)
        {
            life.AddDamage();
            Assert.False(game.TryRunUntil(() => game.Hero.isDead, seconds: 10));
        }
    }

    [Fact]
    public void A_touch_during_the_burst_kills_the_hero_and_costs_it_nothing()
    {
        using var game = BossArena.Start("{ kind: automaton, at: [1, 0], perches: [[0, 0]], fires: false }");
        game.Strike();
        game.RunUntil(() => game.Boss().IsLethal);

        // Places the hero in the boss during the short lethal phase, which a normal flight would
        // be hard to time for. The 2 hit points checked below are what the strike left.
        game.Hero.Transform.Position = game.Boss().Transform.Position;
        game.Step(3);

        Assert.True(game.IsLost);
        Assert.Equal(2, game.Boss().bossProperty.CurrentHp);
    }

    [Fact]
    public void A_shot_from_the_next_perch_takes_over_a_missile_that_is_still_in_the_air()
    {
        const string Slow = "{ kind: automaton, at: [-1, 0], facing: left, perches: [[2, 0]], missile-speed: 0.5 }";
        using var game = BossArena.Start(Slow, BossArena.OnThePerch, BossArena.Perch);
        var missile = game.LiveParts<ExplosionMissile>()[0];
        var automaton = (Electro)game.Boss();
        game.RunUntil(() => missile.GameObject.IsActive);

        // Feeds the hero's collider to the boss directly, which counts as a hit while the hero
        // stays on its perch and the slow missile is still flying.
        automaton.OnTriggerEnter(game.Hero.GetCollider());
        game.RunUntil(() => missile.Transform.Position.X > 2);

        Assert.Equal(0.8, game.TimeUntil(() => automaton.IsAiming), 0.1);
        // The missile ends at the right wall after leaving the new perch at 2. In the last check
        // it is on its way left and still far from the wall at -3, so the earlier flight has not
        // cut the new one short.
        Assert.Equal(3, missile.Transform.Position.X, 0.01);
        game.Run(4.5f);
        Assert.Equal(-0.6, missile.Transform.Position.X, 0.1);
    }
}
