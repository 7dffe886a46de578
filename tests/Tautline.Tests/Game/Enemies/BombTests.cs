/*
 * Checks the bomber's throw from warning to blast, along with the ways it can be cut short: lost
 * sight, a dead thrower, a hero who knocks the bomb back. The tests find the phase by three signs:
 * logged messages, slowed time as the warning, and an enabled trail while the bomb is in flight.
 * Some move or explode the bomb by hand to get an exact situation without waiting for a throw to
 * produce it.
 */
using Tautline.Driving;
using Tautline.Game.Blocks;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

public sealed class BombTests
{
    const string Bomber = "{ kind: bomber, at: [2, 0] }";

    /// <summary>
    /// The bomber always starts facing left, so the second and fourth rows, with the hero on its
    /// right, need it to turn. The last two put one of them on a ledge, for a throw up and a throw
    /// down.
    /// </summary>
    [Theory]
    [InlineData("-1, 0", "1, 0", "")]
    [InlineData("2.5, 0", "-2.5, 0", "")]
    [InlineData("-2.5, 0", "2.5, 5", "{ from: [2.4, 4.7], to: [2.75, 5] }")]
    [InlineData("-2.5, 4", "2, 0", "{ from: [-2.75, 3.7], to: [-2.4, 4] }")]
    public void It_turns_to_a_standing_hero_warns_and_hits(string hero, string place, string walls)
    {
        using var game = EnemyArena.Play($"{{ kind: bomber, at: [{place}], facing: left }}", hero, walls);
        var bomber = game.Enemies[0];

        game.RunUntil(() => EnemyArena.IsSlowed);
        Assert.False(game.Hero.isDead);
        Assert.Equal(game.Hero.Transform.Position.X > bomber.Transform.Position.X ? 90 : 270, bomber.Transform.EulerAngles.Y);

        game.RunGameTime(0.9f);
        Assert.Equal((true, false), (game.IsLost, bomber.isDead));
    }

    [Fact]
    public void A_hero_who_flies_into_the_bomb_knocks_it_back()
    {
        using var game = EnemyArena.Play(Bomber);
        var bomb = BombOf(game);
        game.RunUntil(() => EnemyArena.IsSlowed);
        // The bomb comes from x = 2 towards the hero at -2. Waiting until it has passed -1 lets
        // the hero's shot meet it close by.
        game.RunUntil(() => bomb.Transform.Position.X < -1);

        game.Shoot(new Vector2(2.75f, 4));
        game.RunUntil(() => game.IsFinished, seconds: 2);

        Assert.Contains("ThrowBack", game.Logged.Messages);
        Assert.True(game.IsWon);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_blast_spares_only_a_moving_hero_and_killing_both_is_a_loss(bool moving)
    {
        // Either order of the two in the room must give the same end.
        foreach (var side in new[] { -1, 1 })
        {
            // The bomber is at 0.7 and the bomb at 0.5 on the same side, with the hero at 0, so
            // both are close to the blast.
            using var game = EnemyArena.Play($"{{ kind: bomber, at: [{0.7f * side}, 0] }}", hero: "0, 0");
            if (moving)
            {
                // No time runs between this shot and the blast. The hero counts as moving but has
                // not yet left, so distance is not what spares him.
                game.Shoot(new Vector2(0, 8));
            }

            BombOf(game).Transform.Position = new Vector3(0.5f * side, 0.5f, 0);
            BombOf(game).Explosion();

            Assert.Equal((true, moving, !moving), (game.Enemies[0].isDead, game.IsWon, game.IsLost));
        }
    }

    [Theory]
    [InlineData("{ kind: lookout, at: [0, 5] }", "", false)]
    [InlineData("", "{ kind: crate, at: [0, 5] }", true)]
    public void A_bomb_in_flight_glances_off_an_enemy_but_breaks_a_crate_and_bursts(string enemy, string crate, bool bursts)
    {
        // The block's top at height 5 carries the lookout or the crate. The bomb is then set
        // beside it at 0.9, on its way left.
        using var game = EnemyArena.Play($"{Bomber}, {enemy}", walls: "{ from: [-0.5, 4.5], to: [0.5, 5] }", objects: crate);
        var bomb = BombOf(game);
        var breakable = Runtime.Current.Scenes.Find<BreakableObject>();
        game.RunUntil(() => bomb.trailRenderer.Enabled);

        bomb.Transform.Position = new Vector3(0.9f, 5.6f, 0);
        game.Run(0.25f);

        // Without a crate, breakable is null and the comparison gives false, which is what the
        // lookout's row expects.
        Assert.Equal((bursts, bursts), (EnemyArena.IsPlaying("explosion"), breakable?.isBreak == true));
        Assert.DoesNotContain(game.Enemies, other => other.isDead);
    }

    [Fact]
    public void A_bomber_who_loses_sight_of_the_hero_holds_its_throw()
    {
        using var game = EnemyArena.Play(Bomber, walls: "{ from: [-2, 1.2], to: [2.75, 1.6] }", hero: "-2.4, 0");
        game.RunUntil(() => game.Logged.Messages.Contains("!!!"));

        // The slab starts at x = -2 and the hero rises past its open end at -2.4. From above, it
        // lies between him and the bomber.
        game.Shoot(new Vector2(-2.4f, 8));
        game.Run(6);

        Assert.Contains("Cancel bomb attack", game.Logged.Messages);
        Assert.DoesNotContain("Bomb attack", game.Logged.Messages);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killing_the_bomber_stops_its_bomb_only_until_the_release(bool released)
    {
        // The bystander keeps the game from being won when the bomber dies, so a released bomb can
        // still reach the hero.
        using var game = EnemyArena.Play($"{Bomber}, {EnemyArena.Bystander}");
        var bomb = BombOf(game);
        // The "Bomb attack" message comes before the release, the trail with it.
        game.RunUntil(() => released ? bomb.trailRenderer.Enabled : game.Logged.Messages.Contains("Bomb attack"));

        game.Enemies[0].SetDead();
        game.RunGameTime(2);

        Assert.Equal(released, game.Hero.isDead);
    }

    [Fact]
    public void Rearming_a_bomb_in_flight_ends_its_flight_and_its_warning()
    {
        using var game = EnemyArena.Play("{ kind: bomber, at: [-0.3, 0] }");
        var bomb = BombOf(game);
        game.RunUntil(() => EnemyArena.IsSlowed);
        var ready = false;

        bomb.PrepareWeapon(() => ready = true);
        game.Run(0.6f);

        Assert.Equal((true, false, false), (ready, bomb.trailRenderer.Enabled, EnemyArena.IsSlowed));
    }

    [Fact]
    public void It_throws_again_and_again_with_its_one_bomb()
    {
        using var game = EnemyArena.Play(Bomber);
        var bomb = BombOf(game);

        for (var round = 0; round < 3; round++)
        {
            // Bursting it just past x = 0.3 leaves about 1.7 units to the bomber and 2.3 to the
            // hero. Both live, and the next round can begin.
            game.RunUntil(() => bomb.trailRenderer.Enabled && bomb.Transform.Position.X < 0.3f, seconds: 5);
            // The same bomb is used again, so it has to be back at its full size for every throw.
            Assert.Equal(1, bomb.Transform.WorldScale.X, tolerance: 0.1f);
            bomb.Explosion();
        }

        Assert.False(game.IsFinished);
    }

    /// <summary>
    /// Needs the first enemy in the list to be a bomber; the cast fails for another kind of weapon.
    /// </summary>
    static Bomb BombOf(GameDriver game) => (Bomb)game.Enemies[0].enemyWeapon!;
}
