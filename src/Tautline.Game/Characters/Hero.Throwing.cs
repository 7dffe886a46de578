/*
 * Runs a throw as one task: webs are cleared, aiming and slow motion are switched off, the throw
 * state plays for its release time, and the body's own Throw is awaited. Only then are the hands
 * emptied and aiming resumed. A ground throw ends in the idle state, an air throw in a flight down
 * to the landing point. An interrupted hold ends in DropHeldObject instead.
 */
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Managers;

namespace Tautline.Game.Characters;

// Holding a body, and throwing it at an enemy or, when there is none, straight ahead.
public sealed partial class Hero
{
    // How far into its throw state the hero lets go.
    const float GroundReleaseTime = 0.375f;
    const float DownwardReleaseTime = 0.395f;
    const float AirReleaseTime = 0.2f;

    const float AirCatchPause = 0.01f;

    /// <summary>
    /// Set by Hold and cleared by EmptyHands. While it is set, the hero does not count as resting.
    /// </summary>
    IThrowableObject? _holdingThrowableObject;
    bool _throwingObject;

    public bool IsHoldingObject() => _holdingThrowableObject is not null;

    static Enemy? FindThrowTarget() => HeroSkillManager.Instance.GetTargetEnemyWhenThrowObject();

    async Task ThrowAndFinishInGround(IThrowableObject body, Enemy? enemy)
    {
        ClearSpiderWebs();
        await ThrowObjectInGround(body, enemy);
        FinishThrowObjectInGround();
    }

    /// <summary>Stops the dive, throws from mid-air, and falls the rest of the way.</summary>
    async Task ThrowAndFinishInAir(IThrowableObject body, Vector3 landingPoint)
    {
        ClearSpiderWebs();
        await Delay(AirCatchPause);
        CancelActions();
        await ThrowObjectInAirFromWallOrCeil(body, FindThrowTarget());
        await FinishThrowObjectFromWallOrCeil(landingPoint);
    }

    Task ThrowObjectInGround(IThrowableObject body, Enemy? enemy)
    {
        // Any target lower than the hero, however slightly, gets the later release, 0.395 instead
        // of 0.375. Without a target the throw is level.
        var isDownward = enemy is not null && enemy.Transform.Position.Y < Position.Y;
        return ThrowObject(body, enemy, HeroStates.GroundThrowObject, isDownward ? DownwardReleaseTime : GroundReleaseTime);
    }

    Task ThrowObjectInAirFromWallOrCeil(IThrowableObject body, Enemy? enemy)
    {
        BeginMove();
        return ThrowObject(body, enemy, HeroStates.AirThrowObject, AirReleaseTime);
    }

    /// <summary>Ends when the body arrives.</summary>
    async Task ThrowObject(IThrowableObject body, Enemy? enemy, string throwState, float releaseTime)
    {
        _throwingObject = true;
        AimController.Instance.DisableAim();
        Log.Info("ThrowObject");
        TimeManager.Instance.DisableSlowMotion(strict: true);
        ChangeAnimationState(throwState);
        if (enemy is not null)
        {
            TurnTo(enemy.Transform.Position);
        }

        await Delay(releaseTime);
        // With no enemy the throw follows the facing: along negative X when _flip is set,
        // otherwise along positive X.
        await (enemy is null ? body.Throw(_flip ? -Vector3.UnitX : Vector3.UnitX, Token) : body.Throw(enemy, Token));
    }

    void FinishThrowObjectInGround()
    {
        EmptyHands();
        ResumeAiming();
        PlayIdle();
    }

    Task FinishThrowObjectFromWallOrCeil(Vector3 landingPoint)
    {
        EmptyHands();
        ResumeAiming();
        return MoveFromAir(landingPoint, landingPoint, oldTargetPlaceType: PlaceType.Ground);
    }

    void Hold(IThrowableObject body)
    {
        AimController.Instance.DisableAim();
        _holdingThrowableObject = body;
    }

    /// <summary>Lets a held body fall and die, when its throw will never come.</summary>
    void DropHeldObject()
    {
        // The body must be told before EmptyHands clears the only reference used here. With empty
        // hands the call is skipped.
        _holdingThrowableObject?.DropWhenHeroDead();
        EmptyHands();
    }

    void EmptyHands()
    {
        _throwingObject = false;
        _holdingThrowableObject = null;
    }

    static void ResumeAiming()
    {
        // Once the level is finished, aiming stays off.
        if (!GameManager.Instance.finishLevel)
        {
            AimController.Instance.ActiveAim();
        }
    }
}
