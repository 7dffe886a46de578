/*
 * Takes the hero off a ceiling to the ground, a wall or another ceiling, or along the same one.
 * Each drop first awaits LetGoOfCeil for the wind-up and only then calls FlyTo. Moves hand the
 * unplayed rest of the fall state to PlayFlightStates, while attacks cut it short with their
 * attack state.
 */
namespace Tautline.Game.Characters;

// The moves that start on a ceiling. The drops need no rope: the hero lets go and falls.
public sealed partial class Hero
{
    const float CeilTiltReach = 2;
    const float CeilToGroundWindUpShare = 0.3f;
    const float CeilToWallWindUpShare = 0.32f;

    /// <summary>
    /// A landing point exactly 2 units aside already tilts; one 1.9 units aside falls straight.
    /// </summary>
    Task MoveFromCeilToGround(Vector3 landingPoint) => SidewaysDistanceTo(landingPoint) >= CeilTiltReach
        ? MoveTiltFromCeilToGround(landingPoint)
        : MoveStraightFromCeilToGround(landingPoint);

    Task AttackFromCeilToGround(Vector3 landingPoint) => SidewaysDistanceTo(landingPoint) >= CeilTiltReach
        ? AttackTiltFromCeilToGround(landingPoint)
        : AttackStraightFromCeilToGround(landingPoint);

    /// <summary>Runs along the hero's own ceiling, or flies to another one.</summary>
    async Task MoveFromCeilToCeil(Vector3 grapplePoint, Vector3 landingPoint)
    {
        if (!IsTargetOwnSurface)
        {
            await LetGoAndMoveFromAir(grapplePoint, landingPoint);
            return;
        }

        BeginMove(facing: landingPoint);
        // A run that would last no longer than the shortest move time is skipped: the hero only
        // turns and arrives.
        if (RunSlowdown * GetMoveTime(landingPoint) <= ShortestMoveTime)
        {
            Arrive();
            return;
        }

        RunTo(landingPoint, HeroStates.CeilRunToCeil);
    }

    async Task MoveTiltFromCeilToGround(Vector3 landingPoint)
    {
        var fallLengthRemain = await LetGoOfCeil(HeroStates.FallTiltFromCeilToGround, CeilToGroundWindUpShare, landingPoint);
        var moveTime = FlyTo(landingPoint);
        // With 0.7 s of the fall left in a 1.5 s flight, the fly state starts at 0.7 s and a
        // landing clip of 0.5 s starts at 1 s.
        await PlayFlightStates(
            fallLengthRemain, moveTime, HeroStates.FlyTiltFromCeilToGround, HeroStates.BeforeGroundLandingFromCeil);
    }

    async Task MoveStraightFromCeilToGround(Vector3 landingPoint)
    {
        var fallLengthRemain = await LetGoOfCeil(HeroStates.FallStraightFromCeilToGround, CeilToGroundWindUpShare, landingPoint);
        var moveTime = FlyTo(landingPoint);
        await PlayFlightStates(fallLengthRemain, moveTime, HeroStates.FlyStraightFromCeilToGround);
    }

    async Task MoveFromCeilToWall(Vector3 landingPoint)
    {
        var fallLengthRemain = await LetGoOfCeil(HeroStates.FallFromCeilToWall, CeilToWallWindUpShare, landingPoint);
        var moveTime = FlyTo(landingPoint);
        await PlayFlightStates(fallLengthRemain, moveTime, HeroStates.FlyFromCeilToWall, HeroStates.BeforeWallLandingFromCeil);
    }

    async Task AttackTiltFromCeilToGround(Vector3 landingPoint)
    {
        await LetGoOfCeil(HeroStates.FallTiltFromCeilToGround, CeilToGroundWindUpShare, landingPoint);
        ChangeAnimationState(HeroStates.AttackTiltFromCeilToGround);
        // Nothing is awaited after this, so the task completes as the flight starts, not at the
        // landing.
        FlyTo(landingPoint);
    }

    async Task AttackStraightFromCeilToGround(Vector3 landingPoint)
    {
        await LetGoOfCeil(HeroStates.FallStraightFromCeilToGround, CeilToGroundWindUpShare, landingPoint);
        ChangeAnimationState(HeroStates.AttackStraightFromCeilToGround);
        FlyTo(landingPoint);
    }

    /// <summary>Turns to the landing point and waits a share of the fall state. Returns what is left of that state.</summary>
    async Task<float> LetGoOfCeil(string fallState, float windUpShare, Vector3 landingPoint)
    {
        BeginMove(facing: landingPoint);
        var fallLength = PlayStartState(fallState);
        // Subtracts the time that Delay reports. A 1 s clip with a share of 0.3 waits 0.3 s and
        // leaves about 0.7 s; a missing clip counts as length 0, which leaves no wind-up.
        return fallLength - await Delay(windUpShare * fallLength);
    }
}
