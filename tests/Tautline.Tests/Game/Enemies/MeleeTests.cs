/*
 * Checks close combat with the enemies on foot: what a touch does from each side, how walkers
 * strike a resting hero, how a torch burns others, and what becomes of weapons after death. The
 * tests read results from the win and loss flags and the death flags. Where an enemy has to die
 * without ending the game, EnemyArena.Bystander is added to the cast.
 */
using Tautline.Game;
using Tautline.Game.Blocks;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

public sealed class MeleeTests
{
    const string ApproachingBaton = "{ kind: baton, at: [1.8, 0], patrol: [-2, 2], delay: 0 }";

    public enum Side
    {
        Front,
        Behind,
        Above,
    }

    /// <summary>
    /// The third outcome leaves the game undecided: neither won nor lost, with the hero alive.
    /// </summary>
    public enum Outcome
    {
        EnemyDies,
        HeroDies,
        HeroIsThrownBack,
    }

    [Theory]
    [InlineData("lookout", Side.Front, Outcome.EnemyDies)]
    [InlineData("baton", Side.Front, Outcome.EnemyDies)]
    [InlineData("bomber", Side.Front, Outcome.EnemyDies)]
    [InlineData("shield", Side.Front, Outcome.HeroIsThrownBack)]
    [InlineData("shield", Side.Behind, Outcome.EnemyDies)]
    [InlineData("shield", Side.Above, Outcome.EnemyDies)]
    [InlineData("fire", Side.Front, Outcome.HeroDies)]
    [InlineData("fire", Side.Behind, Outcome.EnemyDies)]
    [InlineData("fire", Side.Above, Outcome.EnemyDies)]
    public void The_side_that_the_hero_comes_from_decides(string kind, Side side, Outcome outcome)
    {
        // Plays the case once facing each way, the second time with a faster hero, since neither
        // direction nor speed may change the outcome.
        foreach (var (facing, ahead, fast) in new[] { ("left", -1, false), ("right", 1, true) })
        {
            // An enemy facing left has ahead = -1: a hero in front starts at -2, one behind at 2.
            // From above he also starts in front, and then goes up first.
            var startX = 2 * (side == Side.Behind ? -ahead : ahead);
            using var game = EnemyArena.Play($"{{ kind: {kind}, at: [0, 0], facing: {facing} }}", hero: $"{startX}, 0");
            if (fast)
            {
                game.Hero.BuffSpeed();
            }

            if (side == Side.Above)
            {
                // Takes him to the ceiling right over the enemy, so that the next shot comes
                // straight down.
                game.Shoot(new Vector2(0, 8.5f));
                game.WaitForLanding();
            }

            game.Shoot(new Vector2(0, 0.5f));
            game.WaitForLanding();

            Assert.Equal((outcome == Outcome.EnemyDies, outcome == Outcome.HeroDies), (game.IsWon, game.IsLost));
            Assert.Equal(outcome == Outcome.HeroDies, game.Hero.isDead);
            if (outcome == Outcome.HeroIsThrownBack)
            {
                // He ends 2.53 from the middle on the side he came from, further out than his
                // start at 2 and close to the wall at 2.75.
                Assert.Equal(2.53f * ahead, game.Hero.Transform.Position.X, tolerance: 0.05f);
            }
        }
    }

    [Theory]
    [InlineData(ApproachingBaton)]
    [InlineData("{ kind: fire, at: [2.2, 0], patrol: [-2, 2], delay: 0 }")]
    public void A_walker_warns_a_resting_hero_in_time_to_leave_and_kills_one_who_stays(string entry)
    {
        foreach (var leaves in new[] { true, false })
        {
            using var game = EnemyArena.Play(entry, hero: "0, 0");
            game.RunUntil(() => EnemyArena.IsSlowed);
            // He must still be alive after 1.5 seconds of warning, or there would be no time to
            // leave.
            game.Run(1.5f);
            Assert.False(game.Hero.isDead);

            if (leaves)
            {
                game.Shoot(new Vector2(-2.75f, 4));
            }

            game.RunGameTime(1);

            Assert.Equal((!leaves, false), (game.Hero.isDead, game.Enemies[0].isDead));
        }
    }

    [Fact]
    public void A_baton_that_misses_says_so_and_walks_on()
    {
        using var game = EnemyArena.Play(ApproachingBaton, hero: "0, 0");
        game.RunUntil(() => EnemyArena.IsSlowed);

        game.Shoot(new Vector2(-2.75f, 4));

        game.RunUntil(() => EnemyArena.IsPlaying("miss"), seconds: 1);
        // It started at 1.8, so passing 0 means that it has walked on beyond the place where the
        // hero stood.
        game.RunUntil(() => game.Enemies[0].Transform.Position.X < 0);
    }

    [Fact]
    public void A_striking_shield_survives_the_touch_of_a_hero_whom_it_cannot_brake()
    {
        using var game = EnemyArena.Play("{ kind: shield, at: [0, 0], facing: left }");
        game.Hero.BuffStrength();

        game.Hero.Shoot(Vector3.Zero, Vector3.UnitX);
        game.WaitForLanding();

        Assert.Equal((false, false), (game.Enemies[0].isDead, game.Hero.isDead));
    }

    [Fact]
    public void A_torch_burns_other_enemies_but_never_its_owner_and_goes_out_with_it()
    {
        // The torch bearer turns back at 1, still 0.9 short of the lookout, so the flame has to
        // reach across that gap. The bystander keeps the game open after the lookout has burnt.
        using var game = EnemyArena.Play(
            "{ kind: fire, at: [0, 0], patrol: [0, 1], delay: 0 }, { kind: lookout, at: [1.9, 0] }, " + EnemyArena.Bystander);

        game.Run(10);
        Assert.Equal([false, true, false], game.Enemies.Select(enemy => enemy.isDead));

        game.Enemies[0].SetDead();
        // No time runs after the death, so the flame must be gone at once.
        Assert.Null(Runtime.Current.Scenes.Find<Flame>());
    }

    [Theory]
    [InlineData("baton", 1)]
    [InlineData("shield", 2)]
    [InlineData("fire", 2)]
    [InlineData("bomber", 1)]
    public void What_the_dead_carried_falls_to_the_floor_and_harms_nobody(string kind, int count)
    {
        using var game = EnemyArena.Play($"{{ kind: {kind}, at: [1, 0] }}, {EnemyArena.Bystander}");
        // Collected before the death, because the weapons are then moved out of the enemy and a
        // later search there would miss them.
        var carried = game.Enemies[0].GameObject.FindAllInChildren<EnemyWeapon>();

        game.Enemies[0].SetDead();
        game.RunGameTime(4);

        // Without this count, the checks below would pass on an empty list.
        Assert.Equal(count, carried.Count);
        Assert.All(carried, weapon =>
        {
            Assert.Same(game.LivePart.Transform, weapon.Transform.Parent);
            Assert.Equal(Layer.Dead, weapon.GameObject.Layer);
            // The floor is at height 0; the lowest point of the collider must have come to rest
            // within 0.1 of it.
            Assert.InRange(weapon.GameObject.Get<Collider>().Bounds.Min.Y, -0.1f, 0.1f);
        });
        Assert.False(game.IsFinished);
    }
}
