/*
 * Checks when the hero's warning sign and the slowed time that comes with it end. PlayUntilWarned
 * starts an arena with the hero at the origin and returns once time is slowed, so the tests begin
 * inside a warning. They then remove or change the danger, let the game run, and look at the sign,
 * the time and the hero's life.
 */
using Tautline.Driving;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

public sealed class WarningTests
{
    const string ApproachingBaton = "{ kind: baton, at: [1.8, 0], patrol: [-2, 2], delay: 0 }";
    /// <summary>
    /// This patrol turns back at x = 1.38, short of the hero at 0, so the danger passes without a
    /// death.
    /// </summary>
    const string WelderWhoStopsShort = "{ kind: fire, at: [2.2, 0], patrol: [1.38, 2.2], delay: 0 }";

    [Theory]
    [InlineData(ApproachingBaton)]
    [InlineData("{ kind: fire, at: [2.2, 0], patrol: [-2, 2], delay: 0 }")]
    [InlineData("{ kind: flyer, at: [2, 4] }")]
    public void The_sign_goes_with_its_cause(string entry)
    {
        using var game = PlayUntilWarned(entry);

        game.Enemies[0].SetDead();
        game.Run(1.2f);

        AssertAllClear(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_welder_who_stops_short_gives_time_back_unless_the_player_is_aiming(bool isAiming)
    {
        using var game = PlayUntilWarned(WelderWhoStopsShort);
        if (isAiming)
        {
            // The press is not released, so the aim keeps time slowed after the sign has gone.
            Pointer.Press(game.TouchFor(new Vector2(0, 8)));
        }

        game.RunGameTime(0.5f);

        Assert.Equal((false, isAiming), (game.Hero.spiderSense.GameObject.ActiveSelf, EnemyArena.IsSlowed));
    }

    [Fact]
    public void The_bomb_of_a_dead_bomber_warns_only_until_it_bursts()
    {
        using var game = PlayUntilWarned("{ kind: bomber, at: [2.4, 0] }");
        game.Enemies[0].SetDead();
        game.Run(0.2f);
        // The bomber is dead by now, so the warning can only come from its bomb.
        Assert.True(game.Hero.IsWarned);

        ((Bomb)game.Enemies[0].enemyWeapon!).Explosion();
        game.Run(1);

        AssertAllClear(game);
    }

    [Fact]
    public void A_spent_bomb_leaves_the_warning_of_another_danger_up()
    {
        const string Shelf = "{ from: [-2.75, 4.7], to: [0, 5] }";
        using var game = PlayUntilWarned(ApproachingBaton + ", { kind: bomber, at: [-2, 5] }", Shelf);
        var bomb = (Bomb)game.Enemies[1].enemyWeapon!;

        // Lifting the bomb 8 units above the hero makes it burst away from him and the approaching
        // baton.
        bomb.Transform.Position = new Vector3(0, 8, 0);
        bomb.Explosion();
        game.Run(0.2f);

        Assert.True(EnemyArena.IsSlowed);
    }

    /// <summary>
    /// The given entries come before the bystander, so Enemies[0] is the first of them. The caller
    /// disposes the returned driver.
    /// </summary>
    static GameDriver PlayUntilWarned(string enemies, string walls = "")
    {
        var game = EnemyArena.Play($"{enemies}, {EnemyArena.Bystander}", hero: "0, 0", walls);
        game.RunUntil(() => EnemyArena.IsSlowed);
        return game;
    }

    static void AssertAllClear(GameDriver game)
    {
        Assert.Equal((false, false, false), (game.Hero.isDead, game.Hero.spiderSense.GameObject.ActiveSelf, EnemyArena.IsSlowed));
    }
}
