using Tautline.Game;
using Tautline.Game.Characters.Enemies;
using Tautline.Playtest;
using static Tautline.Game.Characters.HeroStates;

namespace Tautline.Tests;

public sealed class ThrowTests : HeroTest
{
    Enemy Body => Game.Enemies[0];

    [Theory]
    [InlineData(Spot.Ground, 1.5f, 0, -1.5f, GroundPullObject, GroundThrowObject)]
    [InlineData(Spot.Ground, 1.5f, 0, 2.5f, GroundPullAndThrowObject, GroundThrowObject)]
    [InlineData(Spot.RightWall, 1, 0, -1, WallPullObject, AirThrowObject)]
    [InlineData(Spot.Ceil, 1.5f, 0, 2.5f, CatchObjectFromCeil, AirThrowObject)]
    [InlineData(Spot.Air, -2.2f, 6, 1.5f, AirPullObjectFromAbove, GroundThrowObject)]
    [InlineData(Spot.Air, 1.5f, 0, 2.5f, AirPullObjectFromBottom, GroundThrowObject)]
    public void APullKillsTheBodyAndTheNearestEnemyAndEndsOnTheGround(
        Spot from, float bodyX, float bodyY, float targetX, string pullState, string throwState)
    {
        // The third enemy is the nearer one only for a throw from the top of the block.
        Start((bodyX, bodyY), (targetX, 0), (-2.7f, 0));
        Pull(from);
        Assert.False(AimController.Instance.active);

        ComeToRest();

        AssertPlayed(pullState, throwState);
        Assert.Equal([true, bodyY == 0, bodyY > 0], Game.Enemies.Select(enemy => enemy.isDead));
        Assert.Equal((PlaceType.Ground, true, true), (Hero.placeType, AimController.Instance.active, Hero.IsAvailableToKill()));
        Assert.Equal(bodyY, Hero.Transform.Position.Y, tolerance: 0.001);
    }

    [Theory]
    [InlineData(Spot.RightWall)]
    [InlineData(Spot.Air)]
    public void AfterAThrowTheHeroKnowsTheFloorThatItCameDownOn(Spot from)
    {
        Start((1.5f, 0), (-1.5f, 0), (-2.6f, 6));
        var floor = Physics.Raycast(Hero.chest.Position, -Vector3.UnitY, LayerMask.Of(Layer.Wall))!.Value.Collider;

        Pull(from);
        ComeToRest();

        Assert.True(Hero.IsSameLandingCollider(floor));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ kind: crate, at: [2.58, 0], size: 0.8 }")]
    public void TheLastEnemyIsThrownAtTheWallAndStaysInTheRoom(string objects)
    {
        Start(GameOptions.AtLevel(Level, $"{Room((1.5f, 0))}\nobjects: [{objects}]"));
        Pull(Spot.Ground);

        Game.RunUntil(() => Game.IsWon);
        Game.Run(2.5f);

        Assert.InRange(Body.chest.Position.X, 1.5f, 3);
        Assert.False(AimController.Instance.active);
    }

    [Theory]
    [InlineData(Spot.RightWall, 2.6f)]
    [InlineData(Spot.Air, 2.74f)]
    [InlineData(Spot.Air, -2.74f)]
    public void ABodyThrownFromRightBesideAWallStopsAtThatWall(Spot from, float bodyX)
    {
        Start((bodyX, 0));
        Pull(from);

        Game.RunUntil(() => Game.IsWon);
        Game.Run(2.5f);

        Assert.InRange(Body.chest.Position.X, -3, 3);
    }

    [Fact]
    public void AHeroKilledWhileHoldingTheLastEnemyLoses()
    {
        Start((1.5f, 0));
        Pull(Spot.Ground);
        Game.RunUntil(() => Body.Transform.Parent == Hero.rightHand);

        Hero.SetDead();

        Assert.Equal((true, true), (Game.IsLost, Body.isDead));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKnockBackDropsTheBodyWhereItIsAndGivesAimingBack(bool brakeOnly)
    {
        Start((1.5f, 0), (-2.6f, 6));
        Pull(Spot.RightWall);
        Game.RunUntil(() => Body.Transform.Parent == Hero.rightHand);
        var heldAt = Body.chest.Position;

        Hero.EndBuffStrength();
        (brakeOnly ? Hero.SetRepelAffect : (Action)(() => Hero.MoveAfterRepel(-Vector3.UnitX)))();
        Game.Run(1);

        Assert.Equal((true, false, true), (Body.isDead, Hero.IsHoldingObject(), AimController.Instance.active));
        Assert.InRange(Vector3.Distance(heldAt, Body.chest.Position), 0, 0.7f);
    }

    void Pull(Spot from)
    {
        Game.Press(StrengthSkill);
        GoTo(from);
        Game.Shoot(Body.chest.Position.XY());
    }
}
