using Tautline.Game.Managers;
using Tautline.Playtest;

namespace Tautline.Tests;

public sealed class InterruptedAttackTests
{
    [Theory]
    [InlineData("{ kind: baton, at: [-0.3, 0], patrol: [-2, 0], delay: 0, speed: 0.3 }")]
    [InlineData("{ kind: shield, at: [0, 0], facing: left }")]
    [InlineData("{ kind: bomber, at: [2, 0] }")]
    [InlineData("{ kind: flyer, at: [1.5, 4] }")]
    public void ARetryInTheMiddleOfAnAttackLeavesNothingRunning(string entry)
    {
        using var game = Arena.Play(entry);
        if (entry.Contains("shield"))
        {
            game.Shoot(new Vector2(0, 0.5f));
        }

        game.RunUntil(() => game.Enemies[0].CurrentAnimationState == "Attack");
        game.RunGameTime(entry.Contains("bomber") ? 0.65f : 0.1f);
        game.Hero.SetDead();
        GameManager.Instance.DoRetry();
        List<string> sounds = [];
        Runtime.Current.Mixer.Played += (clip, _) => sounds.Add(clip.Name);
        game.Run(2);

        Assert.DoesNotContain(sounds, name => name.StartsWith("enemies/", StringComparison.Ordinal));
        Assert.Equal((false, false, false), (game.Hero.isDead, game.Enemies[0].isDead, Arena.IsSlowed));
        Assert.Equal(new Vector3(-2, 0, 0), game.Hero.Transform.Position);
    }

    [Theory]
    [InlineData("lookout")]
    [InlineData("baton")]
    [InlineData("shield")]
    [InlineData("fire")]
    [InlineData("bomber")]
    public void EachKindOnFootIsPulledInHarmlesslyAndThrownAtAnother(string kind)
    {
        using var game = Arena.Play($"{{ kind: {kind}, at: [0.5, 0], facing: left }}, {{ kind: lookout, at: [2.2, 0] }}");
        game.Hero.BuffStrength();

        game.Shoot(game.Enemies[0].chest.Position.XY());
        game.RunUntil(() => game.IsFinished, seconds: 5);
        game.RunGameTime(2);

        Assert.Equal((true, false), (game.IsWon, game.Hero.isDead));
    }

    [Fact]
    public void NobodyAttacksBehindTheHomeScreen()
    {
        using var game = GameDriver.AtHome(GameOptions.AtLevel(1, """
            room: { width: 5.5, height: 7 }
            hero: [-2, 0]
            enemies: [{ kind: bomber, at: [2, 0] }, { kind: flyer, at: [0, 4] }]
            """));

        game.Run(6);

        Assert.All(game.Enemies, enemy => Assert.StartsWith("Idle", enemy.CurrentAnimationState));
        Assert.False(game.Hero.isDead);
    }
}
