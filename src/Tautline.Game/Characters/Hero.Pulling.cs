/*
 * Catches a body on ropes and throws it, in a timed sequence chosen by the hero's place. From the
 * ground the hero stays put; from a wall or ceiling it dives while the body comes, and throws in
 * mid-air; from the air it rolls to the floor first. The waits and pulls take the hero's shared
 * token, so a later CancelActions reaches them. A floor is targeted before the tween toward it
 * starts, because arrival copies the target fields into the hero's place.
 */
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Managers;
using Tautline.Game.Utils;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters;

// Pulling a body into the hand, from each place. Every sequence goes on to throw it, and ends on the ground.
public sealed partial class Hero
{
    const float SameLevelTolerance = 0.5f;
    const float CeilDiveDistance = 1;
    const float RollSlowdown = 1.25f;

    /// <summary>Pulls a body in and throws it. Aiming is off meanwhile, so no shot can interrupt it.</summary>
    public Task ShootToThrow(IThrowableObject throwableObject)
    {
        // This must precede the sequence, whose waits take the token made here; cancelling later
        // would stop the new sequence too.
        CancelActions();
        SetAnimationSpeed(1);
        ClearSpiderWebs();
        SetCollisionWarning(false);
        // A move that was cut short leaves _isMoving set, while placeType may still name the
        // surface it started from. Even a move that is only winding up counts as air here.
        if (_isMoving)
        {
            placeType = PlaceType.Air;
        }

        throwableObject.PrepareToPull();
        return placeType switch
        {
            PlaceType.Ground when FindThrowTarget() is { } enemy && LiesOnTheWay(throwableObject, enemy) =>
                PullAndThrowObjectFromGroundToGround(throwableObject, enemy),
            PlaceType.Ground => PullAndThrowObjectFromGround(throwableObject),
            PlaceType.Wall => PullAndThrowObjectFromWall(throwableObject),
            PlaceType.Ceil => PullAndThrowObjectFromCeil(throwableObject),
            PlaceType.Air => PullAndThrowObjectFromAir(throwableObject),
            _ => throw new ArgumentOutOfRangeException(nameof(placeType), placeType, null),
        };
    }

    /// <summary>Whether the target stands on the hero's level, with the body between the two.</summary>
    bool LiesOnTheWay(IThrowableObject body, Enemy enemy)
    {
        // The body's own height is not compared. With the hero at x 0 and the target at x 4, a
        // body at x 2 qualifies; one at x 5 does not, and is reeled in on both ropes instead.
        var target = enemy.Transform.Position;
        var bodyX = GrapplePointOf(body).X;
        return MathF.Abs(target.Y - Position.Y) <= SameLevelTolerance
            && bodyX >= MathF.Min(Position.X, target.X)
            && bodyX <= MathF.Max(Position.X, target.X);
    }

    /// <summary>Reels the body in on both ropes.</summary>
    async Task PullAndThrowObjectFromGround(IThrowableObject throwableObject)
    {
        BeginGroundPull(throwableObject, HeroStates.GroundPullObject);
        await Delay(0.15f);
        ShootRopesAt(throwableObject, spiderWebLeft, spiderWebRight);
        await Delay(0.1f);
        await throwableObject.Pull(rightHand, 0.25f, Token);
        await ThrowAndFinishInGround(throwableObject, FindThrowTarget());
    }

    /// <summary>Swings the body over the head on one rope, and hurls it into the enemy behind it.</summary>
    async Task PullAndThrowObjectFromGroundToGround(IThrowableObject throwableObject, Enemy enemy)
    {
        BeginGroundPull(throwableObject, HeroStates.GroundPullAndThrowObject);
        await Delay(0.2f);
        ShootRopesAt(throwableObject, spiderWebLeft);
        await Delay(0.2f);
        // The pull is not awaited: the 0.6 wait runs beside it and alone times the throw, 1 second
        // after the start (0.2 + 0.2 + 0.6).
        throwableObject.PullWhenHeroRoll(rightHand, 0.4f, Token).Forget();
        await Delay(0.6f);
        await ThrowAndFinishInGround(throwableObject, enemy);
    }

    /// <summary>Leaps off the wall and meets the body halfway.</summary>
    async Task PullAndThrowObjectFromWall(IThrowableObject throwableObject)
    {
        BeginMove();
        Hold(throwableObject);
        ChangeAnimationStateAcceptDuplicate(HeroStates.WallPullObject);
        var landingPoint = GetLandingPointWhenThrow(GrapplePointOf(throwableObject));
        await Delay(0.3f);
        ShootRopesAt(throwableObject, spiderWebRight);
        await Delay(0.1f);
        DiveTo(landingPoint);
        await throwableObject.Pull(rightHand, 0.15f, Token, GetCatchPoint(throwableObject));
        await ThrowAndFinishInAir(throwableObject, landingPoint);
    }

    /// <summary>Drops from the ceiling and catches the body on its way up.</summary>
    async Task PullAndThrowObjectFromCeil(IThrowableObject throwableObject)
    {
        BeginMove(facing: GrapplePointOf(throwableObject));
        Hold(throwableObject);
        var catchPoint = GetCatchPoint(throwableObject);
        // A catch point nearer than this skips the tilt and its 0.4 wait, so the ropes go out at
        // once.
        if (DistanceTo(catchPoint) >= CeilDiveDistance)
        {
            ChangeAnimationState(HeroStates.FallTiltFromCeilToGround);
            await Delay(0.4f);
        }

        ShootRopesAt(throwableObject, spiderWebRight);
        var landingPoint = GetLandingPointWhenThrow(GrapplePointOf(throwableObject));
        ChangeAnimationState(HeroStates.CatchObjectFromCeil);
        DiveTo(landingPoint);
        await throwableObject.Pull(rightHand, 0.25f, Token, catchPoint);
        await ThrowAndFinishInAir(throwableObject, landingPoint);
    }

    Task PullAndThrowObjectFromAir(IThrowableObject throwableObject) => GrapplePointOf(throwableObject).Y >= chest.Position.Y
        ? PullFromAboveAndThrowObjectFromAir(throwableObject)
        : PullFromBottomAndThrowObjectFromAir(throwableObject);

    Task PullFromAboveAndThrowObjectFromAir(IThrowableObject throwableObject) => RollToGroundAndThrow(
        throwableObject,
        HeroStates.AirPullObjectFromAbove,
        HeroStates.AirRollAfterPullObjectFromAbove,
        [spiderWebLeft, spiderWebRight]);

    Task PullFromBottomAndThrowObjectFromAir(IThrowableObject throwableObject) => RollToGroundAndThrow(
        throwableObject,
        HeroStates.AirPullObjectFromBottom,
        HeroStates.AirRollAfterPullObjectFromBottom,
        [spiderWebLeft]);

    /// <summary>Takes the body along in a roll down to the floor under it, and throws it from there.</summary>
    async Task RollToGroundAndThrow(IThrowableObject body, string pullState, string rollState, SpiderWeb[] ropes)
    {
        BeginMove(facing: GrapplePointOf(body));
        Hold(body);
        var pullLength = RestartState(pullState);
        var landingPoint = GetLandingPointWhenThrow(GrapplePointOf(body));
        // This runs beside the sequence. On a short drop the hero may land before the pull clip
        // ends, and the roll is then left out.
        this.ActionDelay(RollIfStillFalling, pullLength, Token).Forget();
        await Delay(0.1f);
        ShootRopesAt(body, ropes);
        await Delay(0.15f);
        // A distance of 8 at speed 20 takes 0.4, stretched here to 0.5. Arrival does not start the
        // idle state, since the throw follows.
        TweenTo(landingPoint, RollSlowdown * GetMoveTime(landingPoint), Arrive);
        await body.PullWhenHeroRoll(rightHand, 0.15f, Token);
        // BeginMove set the flag and Arrive clears it, so the throw waits for the floor even when
        // the body is in hand sooner.
        await WaitUntil(() => !_isMoving, Token);
        await ThrowAndFinishInGround(body, FindThrowTarget());

        void RollIfStillFalling()
        {
            if (_isMoving)
            {
                ChangeAnimationState(rollState);
            }
        }
    }

    /// <summary>
    /// No BeginMove here, as the hero keeps its place: _isMoving stays false, so a ground pull that
    /// is cut short still counts as on the ground.
    /// </summary>
    void BeginGroundPull(IThrowableObject body, string pullState)
    {
        TimeManager.Instance.DisableSlowMotion(strict: true);
        Hold(body);
        TurnTo(GrapplePointOf(body));
        ChangeAnimationStateAcceptDuplicate(pullState);
    }

    /// <summary>Sets off for the floor. Unless that is very near, the throw stops the dive in mid-air.</summary>
    void DiveTo(Vector3 landingPoint)
    {
        // The surface is left behind, so a shot during the dive is dispatched as one from the air,
        // until Arrive sets the ground.
        placeType = PlaceType.Air;
        TweenTo(landingPoint, GetMoveTime(landingPoint), ArriveAndIdle);
    }

    /// <summary>
    /// More than a lookup: it also makes the floor the hero's target. With no safe bank in reach it
    /// uses the floor right under the point, and with no floor at all the hero's own position.
    /// </summary>
    Vector3 GetLandingPointWhenThrow(Vector3 pos) => TargetFloorUnder(NearestOverSafeFloor(pos));

    /// <summary>
    /// Halfway at the time of the call: a chest at height 4 and a body at 0 give 2.
    /// </summary>
    Vector3 GetCatchPoint(IThrowableObject body) => (chest.Position + GrapplePointOf(body)) / 2;

    static Vector3 GrapplePointOf(IThrowableObject body) => body.GetGrappleTransform().Position;

    static void ShootRopesAt(IThrowableObject body, params ReadOnlySpan<SpiderWeb> ropes)
    {
        foreach (var rope in ropes)
        {
            rope.ShootToPull(body);
        }

        SoundManager.Instance.PlaySfx(Sfx.ShootToPull, 1);
    }
}
