/*
 * Checks that attacks stop or stay away when the game around them changes: on a retry, when the
 * enemy is pulled in by a strong hero, and behind the home screen. The first two tests use
 * EnemyArena's room, while the last starts at home with a level of its own.
 */
using Tautline.Driving;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class InterruptedAttackTests
{
    [Theory]
    [InlineData("{ kind: baton, at: [-0.3, 0], patrol: [-2, 0], delay: 0, speed: 0.3 }")]
    [InlineData("{ kind: shield, at: [0, 0], facing: left }")]
    [InlineData("{ kind: bomber, at: [2, 0] }")]
    [InlineData("{ kind: flyer, at: [1.5, 4] }")]
    public void A_retry_in_the_middle_of_an_attack_leaves_nothing_running(string entry)
    {
        using var game = EnemyArena.Play(entry);
        // The shield gets a hero flying at it to bring on its attack; the other kinds start theirs
        // while he rests.
        if (entry.Contains("shield"))
        {
            game.Shoot(new Vector2(0, 0.5f));
        }

        game.RunUntil(() => game.Enemies[0].CurrentAnimationState == "Attack");
        game.RunGameTime(entry.Contains("bomber") ? 0.65f : 0.1f);
        game.Hero.SetDead();
        GameManager.Instance.DoRetry();
        // Listening begins after the retry, so an enemy sound in the next two seconds can come
        // from an attack that was left running.
        var sounds = game.ListenToSounds();
        game.Run(2);

        Assert.DoesNotContain(sounds, name => name.StartsWith("enemies/", StringComparison.Ordinal));
        Assert.Equal((false, false, false), (game.Hero.isDead, game.Enemies[0].isDead, EnemyArena.IsSlowed));
        Assert.Equal(new Vector3(-2, 0, 0), game.Hero.Transform.Position);
    }

    [Theory]
    [InlineData("lookout")]
    [InlineData("baton")]
    [InlineData("shield")]
    [InlineData("fire")]
    [InlineData("bomber")]
    public void Each_kind_on_foot_is_pulled_in_harmlessly_and_thrown_at_another(string kind)
    {
        using var game = EnemyArena.Play($"{{ kind: {kind}, at: [0.5, 0], facing: left }}, {{ kind: lookout, at: [2.2, 0] }}");
        game.Hero.BuffStrength();

        // This is the one shot of the test. The win therefore depends on the pulled enemy also
        // felling the lookout at 2.2.
        game.Shoot(game.Enemies[0].chest.Position.XY());
        game.RunUntil(() => game.IsFinished, seconds: 5);
        // Time runs on after the win, to show that nothing still in motion kills the hero.
        game.RunGameTime(2);

        Assert.Equal((true, false), (game.IsWon, game.Hero.isDead));
    }

    [Fact]
    public void Nobody_attacks_behind_the_home_screen()
    {
        using var game = GameDriver.AtHome(GameOptions.AtLevel(1, """
            room: { width: 5.5, height: 7 }
            hero: [-2, 0]
            enemies: [{ kind: bomber, at: [2, 0] }, { kind: flyer, at: [0, 4] }]
            """));

        game.Run(6);

        // Compares the start of the name, so that variants of the idle animation pass too.
        Assert.All(game.Enemies, enemy => Assert.StartsWith("Idle", enemy.CurrentAnimationState));
        Assert.False(game.Hero.isDead);
    }
}
