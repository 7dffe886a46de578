/*
 * Checks the strength skill, with which a shot at an enemy pulls it to the hero, who then throws
 * the body at the nearest other enemy or, when none is left, at a wall. Pull sets this up: it
 * starts the buff, takes the hero to a place and shoots at the first enemy. The tests then let the
 * game run until the hero rests, holds the body or wins, and look at who died, where the bodies
 * ended and whether aiming is back.
 */
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies;
using static Tautline.Game.Characters.HeroStates;

namespace Tautline.Tests;

public sealed class ThrowTests : HeroTest
{
    /// <summary>
    /// The first enemy in the level is the one that gets pulled.
    /// </summary>
    Enemy Body => Game.Enemies[0];

    /// <summary>
    /// The first two rows differ only in the target's side. At x = -1.5 it is on the hero's other
    /// side; at 2.5 it is beyond the body, and the pull plays the combined pull and throw state.
    /// </summary>
    [Theory]
    [InlineData(Spot.Ground, 1.5f, 0, -1.5f, GroundPullObject, GroundThrowObject)]
    [InlineData(Spot.Ground, 1.5f, 0, 2.5f, GroundPullAndThrowObject, GroundThrowObject)]
    [InlineData(Spot.RightWall, 1, 0, -1, WallPullObject, AirThrowObject)]
    [InlineData(Spot.Ceil, 1.5f, 0, 2.5f, CatchObjectFromCeil, AirThrowObject)]
    [InlineData(Spot.Air, -2.2f, 6, 1.5f, AirPullObjectFromAbove, GroundThrowObject)]
    [InlineData(Spot.Air, 1.5f, 0, 2.5f, AirPullObjectFromBottom, GroundThrowObject)]
    public void A_pull_kills_the_body_and_the_nearest_enemy_and_ends_on_the_ground(
        Spot from, float bodyX, float bodyY, float targetX, string pullState, string throwState)
    {
        // The third enemy is the nearer one only for a throw from the top of the block.
        Start((bodyX, bodyY), (targetX, 0), (-2.7f, 0));
        Pull(from);
        Assert.False(AimController.Instance.active);

        ComeToRest();

        AssertPlayed(pullState, throwState);
        // A body at y = 0 is thrown at the second enemy. From (-2.2, 6) the third at (-2.7, 0) is
        // about 6.02 away and the second at (1.5, 0) about 7.05, so the third dies.
        Assert.Equal([true, bodyY == 0, bodyY > 0], Game.Enemies.Select(enemy => enemy.isDead));
        Assert.Equal((PlaceType.Ground, true, true), (Hero.placeType, AimController.Instance.active, Hero.IsAvailableToKill()));
        // The hero ends at the height where the body stood: the floor, or the top of the block at
        // 6.
        Assert.Equal(bodyY, Hero.Transform.Position.Y, tolerance: 0.001);
    }

    [Theory]
    [InlineData(Spot.RightWall)]
    [InlineData(Spot.Air)]
    public void After_a_throw_the_hero_knows_the_floor_that_it_came_down_on(Spot from)
    {
        Start((1.5f, 0), (-1.5f, 0), (-2.6f, 6));
        // The floor's collider is taken while the hero still stands on it. The later flight is
        // toward another surface, so only an update at the final landing can make the check pass.
        var floor = Physics.Raycast(Hero.chest.Position, -Vector3.UnitY, LayerMask.Of(Layer.Wall))!.Value.Collider;

        Pull(from);
        ComeToRest();

        Assert.True(Hero.IsSameLandingCollider(floor));
    }

    [Fact]
    public void The_last_enemy_is_thrown_at_the_wall_and_stays_in_the_room()
    {
        Start((1.5f, 0));
        Pull(Spot.Ground);

        Game.RunUntil(() => Game.IsWon);
        Game.Run(2.5f);

        // The lower bound shows that the body flew on toward the right wall, and the upper one
        // that it did not go through it.
        Assert.InRange(Body.chest.Position.X, 1.5f, 3);
        Assert.False(AimController.Instance.active);
    }

    [Fact]
    public void A_body_thrown_at_the_wall_behind_a_crate_leaves_the_crate_whole_and_stays_in_the_room()
    {
        // The crate stands against the wall ahead of the hero, so the body ends its flight inside the crate.
        Start(GameOptions.AtLevel(Level, $"{Room((1.5f, 0))}\nobjects: [{{ kind: crate, at: [2.58, 0], size: 0.8 }}]"));
        var crate = Game.LiveParts<BreakableObject>().Single();
        Pull(Spot.Ground);

        Game.RunUntil(() => Game.IsWon);
        Game.Run(2.5f);

        Assert.False(crate.isBreak);
        // The limbs are checked one by one, because a single part could be pushed through a wall
        // while the chest stays inside.
        Assert.All(Body.GetRagdollRigidbodies(), part =>
        {
            Assert.InRange(part.Transform.Position.X, 1.5f, 3);
            Assert.InRange(part.Transform.Position.Y, 0, 8);
        });
    }

    [Fact]
    public void A_body_thrown_at_an_enemy_breaks_nothing_where_it_lands()
    {
        // The crate stands just behind the second enemy, where the thrown body comes down.
        Start(GameOptions.AtLevel(Level, $"{Room((1.5f, 0), (-1.5f, 0))}\nobjects: [{{ kind: crate, at: [-2.1, 0], size: 0.8 }}]"));
        Pull(Spot.Ground);

        Game.RunUntil(() => Game.IsWon);
        Game.Run(1);

        Assert.False(Game.LiveParts<BreakableObject>().Single().isBreak);
    }

    [Theory]
    [InlineData(Spot.RightWall, 2.6f)]
    [InlineData(Spot.Air, 2.74f)]
    [InlineData(Spot.Air, -2.74f)]
    public void A_body_thrown_from_right_beside_a_wall_stops_at_that_wall(Spot from, float bodyX)
    {
        Start((bodyX, 0));
        Pull(from);

        Game.RunUntil(() => Game.IsWon);
        Game.Run(2.5f);

        Assert.InRange(Body.chest.Position.X, -3, 3);
    }

    [Fact]
    public void A_guard_on_a_bridge_over_spikes_is_pulled_from_the_bank()
    {
        Start(GameOptions.AtLevel(Level, """
            room: { width: 6, height: 8 }
            hero: [-2.2, 2]
            walls: [{ from: [-3.2, -0.2], to: [-1, 2] }]
            objects:
              - { kind: spikes, from: [-1, 0], to: [3, 0.45] }
              - { kind: planks, from: [-1, 1.75], to: [3, 2] }
            enemies: [{ kind: lookout, at: [1, 2] }]
            """));
        // The hero first goes to the wall above the bank, so the pull starts there and he has to
        // come down without touching the spikes.
        Game.Shoot(new Vector2(-3, 5));
        Game.WaitForLanding();
        Game.Press(StrengthSkill);

        Game.Shoot(Body.chest.Position.XY());
        // IsFinished ends the wait on a loss as well, which leaves it to the assertion below to
        // tell the two apart.
        Game.RunUntil(() => Game.IsFinished);
        Game.Run(3);

        Assert.Equal((true, false), (Game.IsWon, Hero.isDead));
        Assert.Equal(2, Hero.Transform.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_hero_killed_while_holding_the_last_enemy_loses()
    {
        Start((1.5f, 0));
        Pull(Spot.Ground);
        // The body is a child of the right hand while it is held, so this waits for the moment
        // between pull and throw.
        Game.RunUntil(() => Body.Transform.Parent == Hero.rightHand);

        Hero.SetDead();

        // The body dies with the hero, yet the death of the last enemy must not turn the loss into
        // a win.
        Assert.Equal((true, true), (Game.IsLost, Body.isDead));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_knock_back_drops_the_body_where_it_is_and_gives_aiming_back(bool brakeOnly)
    {
        // The enemy on the block stays alive, so the level goes on and aiming can return.
        Start((1.5f, 0), (-2.6f, 6));
        Pull(Spot.RightWall);
        Game.RunUntil(() => Body.Transform.Parent == Hero.rightHand);
        var heldAt = Body.chest.Position;

        Hero.EndBuffStrength();
        // SetRepelAffect only brakes the hero, while MoveAfterRepel also pushes him to the left.
        // Either must make him let go.
        Action knockBack = brakeOnly ? Hero.SetRepelAffect : () => Hero.MoveAfterRepel(-Vector3.UnitX);
        knockBack();
        Game.Run(1);

        Assert.Equal((true, false, true), (Body.isDead, Hero.IsHoldingObject(), AimController.Instance.active));
        // A body that was still thrown would end farther than 0.7 from where it was held.
        Assert.InRange(Vector3.Distance(heldAt, Body.chest.Position), 0, 0.7f);
    }

    /// <summary>
    /// The skill is pressed first because GoTo with Spot.Air returns in mid-flight, and the shot
    /// has to follow while the hero is still there. GoTo also clears the noted states, so those of
    /// the pull are the first ones kept.
    /// </summary>
    void Pull(Spot from)
    {
        Game.Press(StrengthSkill);
        GoTo(from);
        Game.Shoot(Body.chest.Position.XY());
    }
}
