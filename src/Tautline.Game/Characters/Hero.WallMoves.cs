namespace Tautline.Game.Characters;

// The moves that start on a wall.
public sealed partial class Hero
{
    const float WallSwingReach = 1.15f;
    const float WallAttackWindUp = 0.1f;

    Task MoveFromWallToGround(Vector3 grapplePoint)
    {
        var landingPoint = GetLandingPointInGround(grapplePoint);
        return SidewaysDistanceTo(grapplePoint) >= WallSwingReach
            ? MoveTiltFromWallToGround(grapplePoint, landingPoint)
            : MoveStraightFromWallToGround(landingPoint);
    }

    Task AttackFromWallToGround(Vector3 grapplePoint)
    {
        var landingPoint = GetLandingPointInGround(grapplePoint);
        return SidewaysDistanceTo(grapplePoint) >= WallSwingReach
            ? AttackTiltFromWallToGround(grapplePoint, landingPoint)
            : AttackStraightFromWallToGround(landingPoint);
    }

    Task MoveFromWallToWall(Vector3 grapplePoint)
    {
        var landingPoint = GetLandingPointInWall(grapplePoint);
        if (IsOnWallAcross(landingPoint))
        {
            return MoveFromWallToAnotherWall(grapplePoint, landingPoint);
        }

        if (!IsTargetOwnSurface)
        {
            return LetGoAndMoveFromAir(grapplePoint, landingPoint);
        }

        return landingPoint.Y > Position.Y ? MoveUpFromCurrentWall(landingPoint) : MoveDownFromCurrentWall(landingPoint);
    }

    /// <summary>Only the wall across has an attack of its own. A plain move knocks out whoever it touches too.</summary>
    Task AttackFromWall(Vector3 grapplePoint)
    {
        var landingPoint = GetLandingPointInWall(grapplePoint);
        return IsOnWallAcross(landingPoint)
            ? AttackFromWallToAnotherWall(grapplePoint, landingPoint)
            : MoveFromWallToWall(grapplePoint);
    }

    /// <summary>Whether the face that was hit lies behind the hero and looks toward the hero's own wall.</summary>
    bool IsOnWallAcross(Vector3 landingPoint) => _flip
        ? _positionType == PositionType.Left && landingPoint.X > Position.X
        : _positionType == PositionType.Right && landingPoint.X < Position.X;

    /// <summary>Swings out to a top face, letting go of the rope as the flight begins.</summary>
    async Task MoveTiltFromWallToGround(Vector3 grapplePoint, Vector3 landingPoint)
    {
        var shootLengthRemain = await PushOffWall(HeroStates.WallShootToGround, 0.25f, grapplePoint, landingPoint);
        var moveTime = FlyTo(landingPoint);
        ClearSpiderWebs();
        await PlayFlightStates(
            shootLengthRemain, moveTime, HeroStates.FlyFromWallToGround, HeroStates.BeforeGroundLandingFromWall);
    }

    async Task MoveFromWallToAnotherWall(Vector3 grapplePoint, Vector3 landingPoint)
    {
        var shootLengthRemain = await PushOffWall(HeroStates.WallShootToWall, 0.15f, grapplePoint, landingPoint);
        var moveTime = FlyTo(landingPoint);
        await PlayFlightStates(shootLengthRemain, moveTime, HeroStates.FlyFromWallToWall, HeroStates.BeforeWallLandingFromWall);
    }

    async Task MoveFromWallToCeil(Vector3 grapplePoint, Vector3 landingPoint)
    {
        // The reverse of the usual turn: the hero leaves backwards, still facing the wall.
        Flip(landingPoint.X >= Position.X);
        await PushOffWall(HeroStates.WallShootToCeil, 0.25f, grapplePoint, landingPoint);
        FlyTo(landingPoint);
        ChangeAnimationState(HeroStates.FlyFromWallToCeil);
    }

    /// <summary>Winds up for a share of the start state and ropes a far target. Returns what is left of that state.</summary>
    async Task<float> PushOffWall(string startState, float windUpShare, Vector3 grapplePoint, Vector3 landingPoint)
    {
        BeginMove();
        var shootLength = PlayStartState(startState);
        var waited = await Delay(windUpShare * shootLength);
        if (ShootRopeIfFar(spiderWebRight, grapplePoint, landingPoint))
        {
            waited += await Delay(0.25f * shootLength);
        }

        return shootLength - waited;
    }

    /// <summary>Lets go and drops, without a rope.</summary>
    async Task MoveStraightFromWallToGround(Vector3 landingPoint)
    {
        BeginMove();
        var fallLength = PlayStartState(HeroStates.FallStraightFromWallToGround);
        var waited = await Delay(0.5f * fallLength);
        var moveTime = FlyTo(landingPoint);
        await PlayFlightStates(fallLength - waited, moveTime, HeroStates.FlyStraightFromWallToGround);
    }

    Task MoveUpFromCurrentWall(Vector3 landingPoint)
    {
        BeginMove();
        RunTo(landingPoint, HeroStates.WallRunUpToWall);
        return Task.CompletedTask;
    }

    /// <summary>The same drop as to the ground; the target place makes it end in a wall landing.</summary>
    Task MoveDownFromCurrentWall(Vector3 landingPoint) => MoveStraightFromWallToGround(landingPoint);

    async Task AttackFromWallToAnotherWall(Vector3 grapplePoint, Vector3 landingPoint)
    {
        BeginMove();
        ChangeAnimationState(HeroStates.WallShootToWall);
        await Delay(WallAttackWindUp);
        ChangeAnimationState(HeroStates.AttackFromWallToWall);
        ShootRopeIfFar(spiderWebRight, grapplePoint, landingPoint);
        FlyTo(landingPoint);
    }

    async Task AttackTiltFromWallToGround(Vector3 grapplePoint, Vector3 landingPoint)
    {
        BeginMove();
        var shootLength = PlayStartState(HeroStates.WallShootToGround);
        await Delay(0.25f * shootLength);
        ChangeAnimationState(HeroStates.AttackTiltFromWallToGround);
        ShootRopeIfFar(spiderWebRight, grapplePoint, landingPoint);
        FlyTo(landingPoint);
    }

    async Task AttackStraightFromWallToGround(Vector3 landingPoint)
    {
        BeginMove();
        ChangeAnimationState(HeroStates.WallShootToGround);
        var fallLength = PlayStartState(HeroStates.FallStraightFromWallToGround);
        await Delay(0.5f * fallLength);
        ChangeAnimationState(HeroStates.AttackStraightFromWallToGround);
        FlyTo(landingPoint);
    }
}
