/*
 * Follows the artillery boss through its cycle of aiming, loading, shooting and idling, and
 * follows the shells it launches. The timed test is a chain of waits, each starting where the last
 * one ended, so their order matters. Other tests drive a shell or kill the boss by hand to
 * separate the shell's behaviour from the boss's.
 */
using Tautline.Game.Weapons;

namespace Tautline.Tests;

public sealed class ArtilleryTests
{
    [Theory]
    [InlineData("left")]
    [InlineData("right")]
    public void Each_volley_flies_both_ways_at_its_angle_and_the_cycle_keeps_its_time(string facing)
    {
        var entry = $"{{ kind: artillery, at: [0, 0], facing: {facing}, volleys: [0, 30] }}";
        // The hero waits on the perch, out of the shells' reach, so the cycle can run to its end.
        using var game = BossArena.Start(entry, BossArena.OnThePerch, BossArena.Perch);
        var shells = game.LiveParts<ExplosionMissile>();
        game.TimeUntil("Aim");
        Assert.Equal(1.458, game.TimeUntil("Loading"), BossArena.Slack);
        Assert.Equal(0.5, game.TimeUntil("Shoot"), BossArena.Slack);

        foreach (var degrees in new[] { 0, 30 })
        {
            var starts = shells.ConvertAll(shell => shell.Transform.Position);
            Assert.Equal(0.625, game.TimeUntil("Loading"), BossArena.Slack);
            // The shells' movement since the start of the shot is reduced to length 1, so its y is
            // the sine of the angle: 0.5 for 30 degrees.
            var flights = shells.Zip(starts, (shell, start) => Vector3.Normalize(shell.Transform.Position - start)).ToList();
            Assert.All(flights, flight => Assert.Equal(degrees, float.RadiansToDegrees(MathF.Asin(flight.Y)), 1.0));
            // Shells flying to opposite sides at the same angle have x parts that cancel out.
            Assert.Equal(0, flights.Sum(flight => flight.X), 0.01);
            // After the first volley the next shot follows in 0.2 seconds; after the last one the
            // boss goes idle in 0.7.
            Assert.Equal(degrees == 0 ? 0.2 : 0.7, game.TimeUntil(degrees == 0 ? "Shoot" : "Idle"), BossArena.Slack);
        }

        Assert.Equal(0, game.Boss().Gauge());
        Assert.Equal(2, game.TimeUntil("Aim"), BossArena.Slack);
    }

    [Fact]
    public void A_shell_bursts_on_a_hero_in_its_way_and_spares_the_boss()
    {
        using var game = BossArena.Start("{ kind: artillery, at: [1, 0], volleys: [0], blast: 2 }", hero: "[-1, 0]");
        var heard = game.ListenToSounds();

        game.RunUntil(() => game.IsLost);

        var shells = game.LiveParts<ExplosionMissile>();
        Assert.Contains(shells, shell => shell.isDestroy && shell.Transform.Position.X is > -1 and < 0);
        Assert.False(game.Boss().isDead);
        var voice = heard.Where(name => name.StartsWith("artillery/")).Select(Path.GetFileName);
        Assert.Equal(["idle", "aim", "shoot", "shoot", "blast"], voice);
    }

    [Fact]
    public void A_launch_ends_the_earlier_flight()
    {
        // With no volleys the boss leaves the shell alone, and the test is the only one to launch
        // it.
        using var game = BossArena.Start("{ kind: artillery, at: [2, 0], volleys: [] }");
        var shell = game.LiveParts<ExplosionMissile>()[0];
        shell.Transform.Position = new Vector3(2, 3, 0);
        shell.Shoot(Vector3.UnitX);

        shell.Shoot(Vector3.UnitY);

        // The second launch carries the shell from 3 up to the ceiling at 7. If the first were
        // still running, the shell would reach the wall one unit away much sooner.
        Assert.Equal(1, game.TimeUntil(() => shell.isDestroy), BossArena.Slack);
        Assert.Equal(7, shell.Transform.Position.Y, 0.01);
    }

    [Fact]
    public void A_blast_that_kills_the_hero_and_the_last_enemy_is_a_loss()
    {
        using var game = BossArena.Start("{ kind: lookout, at: [-1.9, 0] }, { kind: artillery, at: [2, 0], volleys: [0] }");
        game.TimeUntil("Shoot");

        // With the boss dead the lookout is the last enemy. The shell already fired then kills it
        // together with the hero beside it, and the loss has to win over the victory.
        game.Boss().SetDead();
        game.RunUntil(() => game.IsFinished);

        Assert.True(game.IsLost);
        Assert.All(game.Enemies, enemy => Assert.True(enemy.isDead));
        Assert.All(game.LiveParts<RhinoGun>(), gun => Assert.False(gun.GameObject.Get<Rigidbody>().IsKinematic));
    }
}
