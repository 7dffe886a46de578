/*
 * Checks the flyer's dive at the hero: the warning, who dies when he stays or leaves, and its
 * change of materials. The flyer dies in its own dive either way, so the hero's survival decides
 * between a win and a loss.
 */
using Tautline.Game.Characters.Enemies;

namespace Tautline.Tests;

public sealed class FlyerTests
{
    const string Flyer = "{ kind: flyer, at: [1.5, 4] }";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_warned_hero_who_leaves_wins_and_one_who_stays_loses(bool leaves)
    {
        using var game = EnemyArena.Play(Flyer);
        game.RunUntil(() => EnemyArena.IsSlowed);
        game.Run(1);

        if (leaves)
        {
            game.Shoot(new Vector2(-2.75f, 6));
        }

        game.RunUntil(() => game.IsFinished);

        Assert.Equal((true, leaves, !leaves), (game.Enemies[0].isDead, game.IsWon, game.Hero.isDead));
    }

    [Fact]
    public void A_dive_that_the_hero_has_already_left_gives_no_warning_and_takes_bystanders()
    {
        using var game = EnemyArena.Play("{ kind: flyer, at: [1.5, 5], dive-speed: 0.4 }, { kind: lookout, at: [-1, 0] }");
        // The hero leaves as soon as the attack starts, before time has slowed; the low dive speed
        // leaves room for that.
        game.RunUntil(() => game.Enemies[0].CurrentAnimationState == "Attack");

        game.Shoot(new Vector2(-2.75f, 6));
        // Stops at a warning as well as at the end, so an unwanted warning makes the check for a
        // win fail. That win also needs the lookout to die in the dive.
        game.RunUntil(() => game.IsFinished || EnemyArena.IsSlowed);

        Assert.True(game.IsWon);
    }

    [Fact]
    public void Flying_into_it_kills_both_and_loses()
    {
        using var game = EnemyArena.Play("{ kind: flyer, at: [-1, 2] }");

        game.Shoot(new Vector2(-1, 2));
        game.RunUntil(() => game.IsFinished, seconds: 1);

        Assert.Equal((true, true), (game.IsLost, game.Enemies[0].isDead));
    }

    [Fact]
    public void It_keeps_its_outline_through_the_blink_and_dies_in_its_own_colours()
    {
        using var game = EnemyArena.Play(Flyer);
        var flyer = (FlyEnemy)game.Enemies[0];
        var own = flyer.skinnedMeshRenderer.Materials;

        game.RunUntil(() => flyer.skinnedMeshRenderer.Material == flyer.dangerMaterial);
        // The danger material replaces the first one alone; those after it must stay.
        Assert.Equal(own[1..], flyer.skinnedMeshRenderer.Materials[1..]);

        flyer.SetDead();
        game.Run(2);
        Assert.Equal(own, flyer.skinnedMeshRenderer.Materials);
    }
}
