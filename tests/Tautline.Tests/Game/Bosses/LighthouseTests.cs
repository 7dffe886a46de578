/*
 * Follows the lighthouse through walking, aiming, firing and recovering, and checks where its
 * beams go. An active laser object counts as firing, so the tests time the beams by IsFiring and
 * the other phases by animation state.
 */
using Tautline.Driving;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Tests;

public sealed class LighthouseTests
{
    [Fact]
    public void It_walks_turns_about_aims_fires_and_recovers_on_time()
    {
        const string Entry = "{ kind: lighthouse, at: [0, 0], facing: right, patrol: [-1, 0], speed: 1, delay: 0.5 }";
        using var game = BossArena.Start(Entry);
        game.TimeUntil("Walk");
        Assert.True(game.Boss().isFlip);

        // One unit of patrol at speed 1 takes one second, and the flip has changed by the time it
        // aims.
        Assert.Equal(1, game.TimeUntil("Aim"), BossArena.Slack);
        Assert.False(game.Boss().isFlip);
        Assert.Equal(1.3, game.TimeUntil(() => IsFiring(game)), BossArena.Slack);
        Assert.Equal(0, game.Boss().Gauge());
        Assert.Equal(2, game.TimeUntil(() => !IsFiring(game)), BossArena.Slack);
        // From here the cycle closes: 0.8 seconds of recovery, then the 0.5 of delay given in the
        // entry.
        Assert.Equal(0.8, game.TimeUntil("Idle"), BossArena.Slack);
        Assert.Equal(0.5, game.TimeUntil("Walk"), BossArena.Slack);
    }

    [Theory]
    [InlineData("left", -2.5f, true)]
    [InlineData("right", 2.5f, true)]
    [InlineData("left", 2.5f, false)]
    [InlineData("right", -2.5f, false)]
    public void Its_beams_kill_ahead_of_it_and_never_behind(string facing, float heroX, bool kills)
    {
        using var game = BossArena.Start($"{{ kind: lighthouse, at: [0, 0], facing: {facing} }}", hero: $"[{heroX}, 0]");

        // For a hero ahead the run stops at the loss; for one behind, the full 5 seconds must pass
        // without it.
        Assert.Equal(kills, game.TryRunUntil(() => game.IsLost, seconds: 5));
        Assert.False(game.Boss().isDead);
    }

    [Theory]
    [InlineData("left", -1)]
    [InlineData("right", 1)]
    public void The_beams_go_where_the_lenses_pointed_while_it_aimed(string facing, int ahead)
    {
        // The hero stands 2 units behind the boss, out of the beams, so the game goes on while
        // they are measured.
        using var game = BossArena.Start($"{{ kind: lighthouse, at: [0, 0], facing: {facing} }}", hero: $"[{-2 * ahead}, 0]");
        var lasers = ((DrOctopus)game.Boss()).lasers;
        // ToList reads the directions now. A lazy query would read them after firing had begun and
        // compare the lasers with themselves.
        var aimed = lasers.Select(laser => laser.Transform.Right).ToList();

        game.RunUntil(() => IsFiring(game));
        game.Run(1);

        Assert.All(lasers.Zip(aimed), pair => Assert.Equal(0, Vector3.Distance(pair.First.Transform.Right, pair.Second), 0.03));
        // The far end of a beam lies at x = 3 when it faces right and at -3 when it faces left.
        Assert.All(lasers, laser => Assert.Equal(3 * ahead, laser.lineRenderer.GetPosition(1).X, 0.01));
    }

    [Fact]
    public void A_hit_puts_the_beams_out_and_it_walks_on_to_fire_again()
    {
        using var game = BossArena.Start("{ kind: lighthouse, at: [0, 0], facing: right, patrol: [-1, 0], delay: 0.6 }");
        game.RunUntil(() => IsFiring(game));

        game.Strike();

        Assert.False(IsFiring(game));
        Assert.Equal(0.6, game.TimeUntil("Walk"), BossArena.Slack);
        game.RunUntil(() => IsFiring(game));
    }

    /// <summary>
    /// One active laser is enough, so a false result means that the whole set is out.
    /// </summary>
    static bool IsFiring(GameDriver game) => ((DrOctopus)game.Boss()).lasers.Any(laser => laser.GameObject.IsActive);
}
