namespace Tautline.Tests;

public sealed class FlyerTests
{
    const string Flyer = "{ kind: flyer, at: [1.5, 4] }";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWarnedHeroWhoLeavesWinsAndOneWhoStaysLoses(bool leaves)
    {
        using var game = Arena.Play(Flyer);
        game.RunUntil(() => Arena.IsSlowed);
        game.Run(1);

        if (leaves)
        {
            game.Shoot(new Vector2(-2.75f, 6));
        }

        game.RunUntil(() => game.IsFinished);

        Assert.Equal((true, leaves, !leaves), (game.Enemies[0].isDead, game.IsWon, game.Hero.isDead));
    }

    [Fact]
    public void ADiveThatTheHeroHasAlreadyLeftGivesNoWarningAndTakesBystanders()
    {
        using var game = Arena.Play("{ kind: flyer, at: [1.5, 5], dive-speed: 0.4 }, { kind: lookout, at: [-1, 0] }");
        game.RunUntil(() => game.Enemies[0].CurrentAnimationState == "Attack");

        game.Shoot(new Vector2(-2.75f, 6));
        game.RunUntil(() => game.IsFinished || Arena.IsSlowed);

        Assert.True(game.IsWon);
    }

    [Fact]
    public void FlyingIntoItKillsBothAndLoses()
    {
        using var game = Arena.Play("{ kind: flyer, at: [-1, 2] }");

        game.Shoot(new Vector2(-1, 2));
        game.RunUntil(() => game.IsFinished, seconds: 1);

        Assert.Equal((true, true), (game.IsLost, game.Enemies[0].isDead));
    }

    [Fact]
    public void ItKeepsItsOutlineThroughTheBlinkAndDiesInItsOwnColours()
    {
        using var game = Arena.Play(Flyer);
        var flyer = (Game.Characters.Enemies.FlyEnemy)game.Enemies[0];
        var own = flyer.skinnedMeshRenderer.Materials;

        game.RunUntil(() => flyer.skinnedMeshRenderer.Material == flyer.dangerMaterial);
        Assert.Equal(own[1..], flyer.skinnedMeshRenderer.Materials[1..]);

        flyer.SetDead();
        game.Run(2);
        Assert.Equal(own, flyer.skinnedMeshRenderer.Materials);
    }
}
