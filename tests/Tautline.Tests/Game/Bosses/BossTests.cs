/*
 * Plays whole games against one boss at a time and checks rules that hold across several kinds.
 * BossArena.Start builds the game from a text entry; the tests then act as the hero through Strike
 * and Shoot, let time run, and read the boss, the hero and the hit point display. Game state is
 * reached partly through statics such as Runtime.Current, GameManager.Instance and Time.Scale, so
 * a test has to dispose its game before another one starts.
 */
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Ui.Boss;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

/// <summary>What all bosses share.</summary>
public sealed class BossTests
{
    [Theory]
    [InlineData("golem", "facing: left", "Hit Front")]
    [InlineData("artillery", "facing: right", "Hit Behind")]
    [InlineData("bulldozer", "facing: left, patrol: [2, -2], wind-up: 9", "Hit Front")]
    [InlineData("lighthouse", "facing: right", "Hit Behind")]
    [InlineData("plant", "facing: left", "Hit Front")]
    public void A_touch_costs_a_hit_point_and_repels_the_hero_and_the_last_one_kills(string kind, string keys, string reaction)
    {
        // Two hit points give one strike that hurts and one that kills, so both outcomes are seen
        // in a single game.
        using var game = BossArena.Start($"{{ kind: {kind}, at: [2, 0], hp: 2, {keys} }}");
        var boss = game.Boss();
        var heard = game.ListenToSounds();

        game.Strike();
        Assert.Equal(reaction, boss.CurrentAnimationState);
        Assert.Equal(0, boss.Gauge());
        game.WaitForLanding();
        Assert.InRange(game.Hero.Transform.Position.X, -3, -1);
        // The segments go out from the front of the list: one point left of two reads as [false,
        // true].
        Assert.Equal([false, true], game.LiveParts<BossHpItem>().Select(segment => segment.IsActive()));
        Assert.Equal([$"{kind}/hurt"], heard.Where(name => name.EndsWith("/hurt")));

        // Forgets the first strike's sounds, so that the check for no hurt sound covers the fatal
        // strike alone.
        heard.Clear();
        game.Strike();
        game.Run(6);
        Assert.True(game.IsWon);
        Assert.False(boss.bossProperty.GameObject.IsActive);
        Assert.Equal(0, boss.Gauge());
        Assert.Equal($"{kind}/die", heard.Last(name => name.StartsWith(kind)));
        Assert.DoesNotContain($"{kind}/hurt", heard);
        Assert.InRange(boss.chest.Position.Y, 0, 1.5f);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(-3, 0)]
    public void A_hero_who_rests_against_a_boss_strikes_it_with_a_shot_at_it_and_not_with_one_away(float wallX, int hits)
    {
        // The hero starts 0.7 to the left of the boss. A shot towards x = 3 goes into it and costs
        // one point; one towards x = -3 leads away and costs none. Both end between -3 and -1, so
        // the hit points are what tells the cases apart.
        using var game = BossArena.Start("{ kind: artillery, at: [0, 0], volleys: [] }", hero: "[-0.7, 0]");
        var life = game.Boss().bossProperty;
        var before = life.CurrentHp;

        game.Shoot(new Vector2(wallX, 0.5f));
        game.WaitForLanding();

        Assert.Equal(before - hits, life.CurrentHp);
        Assert.InRange(game.Hero.Transform.Position.X, -3, -1);
    }

    [Theory]
    [InlineData("lighthouse")]
    [InlineData("plant")]
    public void A_boss_that_walks_on_before_its_hit_reaction_is_over_keeps_walking(string kind)
    {
        using var game = BossArena.Start($"{{ kind: {kind}, at: [2, 0], facing: right, patrol: [0, 2], delay: 0.3 }}");

        game.Strike();
        game.TimeUntil("Walk");

        // The walk begins while the hit reaction may still be running, so a late end of that
        // reaction would show up as a switch to Idle within this half second.
        Assert.False(game.TryRunUntil(() => game.Boss().CurrentAnimationState == "Idle", seconds: 0.5f));
    }

    [Theory]
    [InlineData("{ kind: golem, at: [2, 0], patrol: [-2, 2] }")]
    [InlineData("{ kind: bulldozer, at: [2, 0], patrol: [-2, 2] }")]
    [InlineData("{ kind: artillery, at: [2, 0], volleys: [0, 0, 0, 0] }")]
    [InlineData("{ kind: automaton, at: [2, 0], perches: [[0, 0]], blast: 2 }")]
    [InlineData("{ kind: lighthouse, at: [0, 0], facing: right, patrol: [1, 0] }")]
    [InlineData("{ kind: plant, at: [2, 0], patrol: [1, 2] }")]
    public void A_retry_in_the_middle_of_an_attack_brings_a_fresh_boss_and_nothing_of_the_old_one(string entry)
    {
        using var game = BossArena.Start(entry);
        var first = game.Boss();
        // Takes one point first, so that the full three after the retry prove that the boss is new
        // and not the old one carried over.
        game.Strike();
        game.RunUntil(() => game.IsLost, seconds: 40);

        game.Press("Retry");
        game.WaitForScreen(PanelName.Home);
        game.Run(1);

        Assert.False(first.IsAlive);
        Assert.Equal(3, game.Boss().bossProperty.CurrentHp);
        Assert.Equal([true, true, true], game.LiveParts<BossHpItem>().Select(segment => segment.IsActive()));
        Assert.Equal(0, Runtime.Current.Active<ExplosionMissile>().Count);
        Assert.False(game.Hero.isDead || GameManager.Instance.finishLevel);
        Assert.Equal(1, Time.Scale);
    }
}
