using Tautline.Game.Managers;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters;

// The steps that moves are made of. A move winds up, shoots a rope, starts its flight and then only drives the animation:
// the flight's tween lands the hero.
public sealed partial class Hero
{
    /// <summary>A flight no longer than this needs no rope.</summary>
    const float RopeDistance = 1.75f;

    /// <summary>A move no longer than this is over at once.</summary>
    const float ShortestMoveTime = 0.01f;

    const float RunSlowdown = 2;

    CancellationTokenSource _tokenSource = new();
    Tween? _tweener;

    /// <summary>Set from a move's first step to its arrival, so it stays set when a move is cut short.</summary>
    bool _isMoving;

    CancellationToken Token => _tokenSource.Token;

    /// <summary>Stops the running action where it is, to make way for a new one.</summary>
    void CancelActions()
    {
        StopActions();
        _tokenSource = new CancellationTokenSource();
    }

    void StopActions()
    {
        _tweener?.Kill();
        _tokenSource.Cancel();
    }

    /// <summary>Waits as a part of the running action, and returns the time so that a move can add up its waits.</summary>
    async Task<float> Delay(float time)
    {
        await Delay(time, Token);
        return time;
    }

    void BeginMove() => _isMoving = true;

    void BeginMove(Vector3 facing)
    {
        BeginMove();
        TurnTo(facing);
    }

    static void ShootRope(SpiderWeb rope, Vector3 grapplePoint)
    {
        rope.Shoot(grapplePoint);
        SoundManager.Instance.PlaySfx(Sfx.ShootToMove, 1);
    }

    /// <summary>Returns whether the flight is long enough for the rope to be shot.</summary>
    bool ShootRopeIfFar(SpiderWeb rope, Vector3 grapplePoint, Vector3 landingPoint)
    {
        var isFar = DistanceTo(landingPoint) > RopeDistance;
        if (isFar)
        {
            ShootRope(rope, grapplePoint);
        }

        return isFar;
    }

    void ClearSpiderWebs()
    {
        spiderWebLeft.Clear();
        spiderWebRight.Clear();
    }

    float GetMoveTime(Vector3 landingPoint) => DistanceTo(landingPoint) / speed;

    /// <summary>Starts the flight that ends in a landing, and returns how long it takes.</summary>
    float FlyTo(Vector3 landingPoint)
    {
        var moveTime = GetMoveTime(landingPoint);
        TweenTo(landingPoint, moveTime, Land);
        return moveTime;
    }

    /// <summary>Runs along the surface that the hero is on. A run needs no landing.</summary>
    void RunTo(Vector3 landingPoint, string runState)
    {
        ChangeAnimationState(runState);
        TweenTo(landingPoint, RunSlowdown * GetMoveTime(landingPoint), ArriveAndIdle);
    }

    void TweenTo(Vector3 point, float duration, Action? onArrival = null)
    {
        _tweener = Transform.MoveTo(point, duration).Linear();
        if (onArrival is not null)
        {
            _tweener.OnComplete(onArrival);
        }
    }

    /// <summary>The end of every move: the target becomes the hero's place.</summary>
    void Arrive()
    {
        _isMoving = false;
        _repel = false;
        SetAnimationSpeed(1);
        UpdatePlaceAttributes();
    }

    void ArriveAndIdle()
    {
        Arrive();
        PlayIdle();
    }

    /// <summary>The end of a flight. However it was flown, the hero comes to a wall with its face to it.</summary>
    void Land()
    {
        ClearSpiderWebs();
        if (_targetPlaceType == PlaceType.Wall)
        {
            Flip(_positionType == PositionType.Right);
        }

        LandingAndIdle().Forget();
    }

    async Task LandingAndIdle()
    {
        Arrive();
        SoundManager.Instance.PlaySfx(Sfx.HeroLanding, 1);
        await ChangeAndWaitAnimationState(GetAnimationState(AnimationType.Landing), transitionDuration: 0);
        await ChangeAndWaitAnimationState(GetAnimationState(AnimationType.Idle));
    }
}
