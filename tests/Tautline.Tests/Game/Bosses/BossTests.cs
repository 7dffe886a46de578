using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Ui.Boss;
using Tautline.Game.Weapons;

namespace Tautline.Tests.Bosses;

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
        using var game = Arena.Start($"{{ kind: {kind}, at: [2, 0], hp: 2, {keys} }}");
        var boss = game.Boss();
        List<string> heard = [];
        Runtime.Current.Mixer.Played += (clip, _) => heard.Add(clip.Name);

        game.Strike();
        Assert.Equal(reaction, boss.CurrentAnimationState);
        Assert.Equal(0, boss.Gauge());
        game.WaitForLanding();
        Assert.InRange(game.Hero.Transform.Position.X, -3, -1);
        Assert.Equal([false, true], Arena.LiveParts<BossHpItem>().Select(segment => segment.IsActive()));
        Assert.Equal([$"{kind}/hurt"], heard.Where(name => name.EndsWith("/hurt")));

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
    [InlineData("golem", true)]
    [InlineData("artillery", false)]
    public void A_bomb_spares_only_the_golem(string kind, bool survives)
    {
        var enemies = $"{{ kind: {kind}, at: [2, 0] }}, {{ kind: bomber, at: [0.9, 0] }}";
        using var game = Arena.Start(enemies, Arena.OnThePerch, Arena.Perch);
        var bomb = Arena.LiveParts<Bomb>()[0];

        bomb.Transform.Position = game.Boss().chest.Position - 0.7f * Vector3.UnitX;
        bomb.Explosion();

        Assert.Equal(survives, !game.Boss().isDead);
    }

    [Theory]
    [InlineData("{ kind: laser, at: [3, 0.8], facing: left, cycle: 0 }", false)]
    [InlineData("{ kind: spikes, from: [1.5, 0], to: [2.5, 0.3] }", true)]
    public void A_laser_spares_a_boss_and_a_dead_zone_does_not(string hazard, bool dies)
    {
        const string Enemies = "{ kind: golem, at: [0, 0], patrol: [2, 0] }, { kind: lookout, at: [-2.7, 0] }";
        using var game = Arena.Start(Enemies, Arena.OnThePerch, $"{Arena.Perch}\nobjects: [{hazard}]");

        game.Run(5);

        Assert.Equal(dies, game.Boss().isDead);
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
        using var game = Arena.Start(entry);
        var first = game.Boss();
        game.Strike();
        game.RunUntil(() => game.IsLost, seconds: 40);

        game.Press("Retry");
        game.WaitForScreen(PanelName.Home);
        game.Run(1);

        Assert.False(first.IsAlive);
        Assert.Equal(3, game.Boss().bossProperty.CurrentHp);
        Assert.Equal([true, true, true], Arena.LiveParts<BossHpItem>().Select(segment => segment.IsActive()));
        Assert.Equal(0, Runtime.Current.Active<ExplosionMissile>().Count);
        Assert.False(game.Hero.isDead || GameManager.Instance.finishLevel);
        Assert.Equal(1, Time.Scale);
    }
}
