using Tautline.Game.Utils;

namespace Tautline.Game.Characters;

// The moves that start on the ground.
public sealed partial class Hero
{
    const float LongHopDistance = 2.5f;
    const float HopAirborneShare = 0.55f;
    const float SameSurfaceHopSlowdown = 1.25f;
    const float CeilRopeDistance = 1;
    const float CeilRopeSpread = 0.15f;
    const float LongClimbDistance = 10;
    const float TakeOffDistancePerSpeed = 1.5f * 0.125f;

    /// <summary>Hops to a top face, or lunges at one that is too far for a hop.</summary>
    async Task MoveFromGroundToGround(Vector3 landingPoint)
    {
        if (DistanceTo(landingPoint) >= LongHopDistance)
        {
            _targetPlaceType = PlaceType.Ground;
            placeType = PlaceType.Air;
            await AttackFromAir(landingPoint, landingPoint);
            return;
        }

        BeginMove(facing: landingPoint);
        var moveTime = GetMoveTime(landingPoint);
        if (moveTime <= ShortestMoveTime)
        {
            Transform.Position = landingPoint;
            Arrive();
            return;
        }

        var jumpStateLength = GetAnimationClipLength(HeroStates.GroundJumpToGround);
        var jumpLength = HopAirborneShare * jumpStateLength;
        var duration = IsTargetOwnSurface ? SameSurfaceHopSlowdown * moveTime : moveTime;
        SetAnimationSpeed(jumpLength / duration);
        ChangeAnimationStateAcceptDuplicate(HeroStates.GroundJumpToGround);
        TweenTo(landingPoint, duration, () =>
        {
            // The rest of the jump clip is the landing.
            Arrive();
            this.ActionDelay(PlayIdle, jumpStateLength - jumpLength, Token).Forget();
        });
    }

    /// <summary>Jumps to an underside on both ropes.</summary>
    async Task MoveFromGroundToCeil(Vector3 grapplePoint, Vector3 landingPoint)
    {
        BeginMove(facing: landingPoint);
        var shootLength = PlayStartState(HeroStates.GroundShootToCeil, transition: 0);
        await Delay(0.45f * shootLength);

        var distance = DistanceTo(landingPoint);
        if (distance >= CeilRopeDistance)
        {
            // The far hand is seen to the right of the near one, and the ropes must not cross.
            var toRightHand = Vector3.UnitX * (_flip ? CeilRopeSpread : -CeilRopeSpread);
            spiderWebLeft.Shoot(grapplePoint.WithZ(0) - toRightHand);
            ShootRope(spiderWebRight, grapplePoint.WithZ(0) + toRightHand);
            await Delay(0.15f * shootLength);
        }

        var moveTime = FlyTo(landingPoint);
        var moveTimeRemain = moveTime - await Delay(0.4f * shootLength);
        if (_isMoving)
        {
            await PlayClimbStates(distance, moveTimeRemain);
        }
    }

    /// <summary>Fills the flight to a ceiling: a long one with two states, any other with the first alone.</summary>
    async Task PlayClimbStates(float distance, float moveTimeRemain)
    {
        if (distance > LongClimbDistance)
        {
            await ChangeAndWaitAnimationState(HeroStates.FlyFromGroundToCeil1);
            if (_isMoving)
            {
                ChangeAnimationState(HeroStates.FlyFromGroundToCeil2);
            }

            return;
        }

        var flyLength = GetAnimationClipLength(HeroStates.FlyFromGroundToCeil1);
        if (flyLength < moveTimeRemain)
        {
            SetAnimationSpeed(flyLength / moveTimeRemain);
        }

        ChangeAnimationState(HeroStates.FlyFromGroundToCeil1);
    }

    /// <summary>Leaps toward a side face and, when the leap does not reach it, flies on along a rope.</summary>
    async Task MoveFromGroundToWall(Vector3 grapplePoint, Vector3 landingPoint)
    {
        BeginMove(facing: grapplePoint);
        var shootLength = PlayStartState(HeroStates.GroundShootToWall, transition: 0);
        var waited = await Delay(0.25f * shootLength);

        var takeOffPoint = Position + (grapplePoint - Position).NormalizedOrZero() * (TakeOffDistancePerSpeed * speed);
        var moveTime = GetMoveTime(landingPoint);
        if (DistanceTo(takeOffPoint) < DistanceTo(landingPoint))
        {
            TweenTo(takeOffPoint, 0.5f * shootLength);
            waited += await Delay(0.25f * shootLength);
            ShootRope(spiderWebRight, grapplePoint);
            waited += await Delay(0.2f * shootLength);
            moveTime = Vector3.Distance(takeOffPoint, landingPoint) / speed;
            _tweener?.Kill();
        }

        TweenTo(landingPoint, moveTime, Land);
        await PlayFlightStates(
            shootLength - waited, moveTime, HeroStates.FlyFromGroundToWall, HeroStates.BeforeWallLandingFromGround);
    }

    /// <summary>Flies to a side face, foot first through the enemy in between.</summary>
    async Task AttackFromGroundToWall(Vector3 grapplePoint, Vector3 landingPoint)
    {
        BeginMove(facing: landingPoint);
        var shootLength = PlayStartState(HeroStates.GroundShootToWall);
        await Delay(0.25f * shootLength);
        ChangeAnimationState(HeroStates.AttackFromGroundToWall);
        ShootRopeIfFar(spiderWebRight, grapplePoint, landingPoint);
        FlyTo(landingPoint);
    }
}
