/*
 * Checks the golem's two attacks, the charge ("Run") and the slam ("Slap"): which one it picks,
 * how a hero can dodge, and what the slam reaches. Slowed time serves as the sign of the warning,
 * and IsLethal marks the span in which the attack kills.
 */
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Tests;

public sealed class GolemTests
{
    /// <summary>
    /// The golem charges a hero on its own floor. It slams instead when charging is switched off,
    /// or when the hero rests on a block whose top is at height 1.
    /// </summary>
    [Theory]
    [InlineData("true", 0, "", "Run")]
    [InlineData("false", 0, "", "Slap")]
    [InlineData("true", 1, "walls: [{ from: [-3.2, -0.2], to: [-2, 1] }]", "Slap")]
    public void It_warns_a_resting_hero_and_kills_one_who_stays(string charge, float heroFloor, string walls, string attack)
    {
        var entry = $"{{ kind: golem, at: [1, 0], patrol: [-1.2, 1], charge: {charge} }}";
        using var game = BossArena.Start(entry, $"[-2.1, {heroFloor}]", walls);
        game.Shoot(new Vector2(-2.5f, heroFloor));

        game.RunUntil(() => Time.Scale < 1);
        game.RunUntil(() => game.IsLost);

        Assert.Equal(attack, game.Boss().CurrentAnimationState);
        Assert.Equal(3, game.Boss().bossProperty.CurrentHp);
    }

    /// <summary>
    /// A hero at -2.3 is run to exactly; one at -2.7 stands beyond the point where the wall stops
    /// the golem, so that charge ends at -2.45.
    /// </summary>
    [Theory]
    [InlineData(-2.3f, -2.3f)]
    [InlineData(-2.7f, -2.45f)]
    public void A_dodged_charge_ends_where_the_hero_stood_or_at_the_wall_and_the_patrol_goes_on(float heroX, float end)
    {
        using var game = BossArena.Start("{ kind: golem, at: [1, 0], patrol: [-1.2, 1] }", hero: "[-2.1, 0]");
        var golem = game.Boss();
        game.Shoot(new Vector2(heroX, 0));
        game.RunUntil(() => Time.Scale < 1);

        // The hero leaves after the warning but before the golem turns lethal, so the charge goes
        // to the place it has already chosen.
        game.Shoot(new Vector2(-2.6f, 7));
        game.RunUntil(() => golem.IsLethal);
        game.RunUntil(() => !golem.IsLethal);
        game.Run(0.5f);

        Assert.False(game.IsLost);
        Assert.Equal(0, Vector3.Distance(new Vector3(end, 0, 0), golem.Transform.Position), 0.03);
        Assert.Equal(0, golem.Gauge());
        Assert.Equal(0.5, game.TimeUntil("Walk"), BossArena.Slack);
    }

    [Fact]
    public void A_corner_is_no_shelter_from_the_charge()
    {
        using var game = BossArena.Start("{ kind: golem, at: [1, 0], patrol: [-1.2, 1] }", hero: "[-2.1, 0]");
        // At -2.95 the hero is half a unit beyond the -2.45 where the wall stops the golem, so the
        // charge has to kill across that gap.
        game.Shoot(new Vector2(-2.95f, 0));

        game.RunUntil(() => game.IsLost);

        Assert.Equal("Run", game.Boss().CurrentAnimationState);
    }

    [Fact]
    public void The_slam_keeps_its_time_and_flattens_all_within_reach_but_golems()
    {
        // Distances from the first golem at 0.5: the crate is 1.2 away and breaks, the near
        // lookout 2 away and dies, the far one 3.1 away and lives. The second golem, 1.8 away, is
        // closer than the near lookout and still survives.
        const string Enemies = "{ kind: golem, at: [0.5, 0] }, { kind: golem, at: [2.3, 0], reach: 0.7 }, "
            + "{ kind: lookout, at: [-1.5, 0] }, { kind: lookout, at: [-2.6, 0] }";
        const string PerchAndCrate = BossArena.Perch + "\nobjects: [{ kind: crate, at: [-0.7, 0] }]";
        using var game = BossArena.Start(Enemies, BossArena.OnThePerch, PerchAndCrate);
        var golem = (Hulk)game.Boss();
        var crate = game.LiveParts<BreakableObject>()[0];

        golem.Attack();
        Assert.Equal(0.54, game.TimeUntil(() => golem.IsLethal), BossArena.Slack);
        Assert.Equal(0.66, game.TimeUntil(() => !golem.IsLethal), BossArena.Slack);

        Assert.Equal(0, golem.Gauge());
        Assert.Equal([false, false, true, false], game.Enemies.Select(enemy => enemy.isDead));
        Assert.True(crate.isBreak);
    }
}
