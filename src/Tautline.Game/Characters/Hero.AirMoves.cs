namespace Tautline.Game.Characters;

// The moves that start in the air.
public sealed partial class Hero
{
    const float AirWindUpShare = 0.125f;
    const float AirAttackWindUp = 0.12f;

    /// <summary>Changes course in mid-flight. Heading for another kind of place than before takes a little longer.</summary>
    async Task MoveFromAir(Vector3 grapplePoint, Vector3 landingPoint, PlaceType oldTargetPlaceType)
    {
        BeginMove();
        if (SidewaysDistanceTo(landingPoint) > FaceTolerance)
        {
            TurnTo(landingPoint);
        }

        var shootLength = RestartState(HeroStates.AirShootTo(_targetPlaceType));
        var waited = await Delay(AirWindUpShare * shootLength);
        if (ShootRopeIfFar(spiderWebLeft, grapplePoint, landingPoint) && _targetPlaceType != oldTargetPlaceType)
        {
            waited += await Delay(AirWindUpShare * shootLength);
        }

        var moveTime = FlyTo(landingPoint);
        if (_targetPlaceType == PlaceType.Ground)
        {
            ClearSpiderWebs();
        }

        var flyState = HeroStates.FlyFromAirTo(_targetPlaceType);
        await PlayFlightStates(shootLength - waited, moveTime, flyState, HeroStates.BeforeLandingFromAir(_targetPlaceType));
    }

    /// <summary>Leaves a wall or a ceiling for another surface that faces the same way.</summary>
    Task LetGoAndMoveFromAir(Vector3 grapplePoint, Vector3 landingPoint)
    {
        placeType = PlaceType.Air;
        return MoveFromAir(grapplePoint, landingPoint, oldTargetPlaceType: _targetPlaceType);
    }

    async Task AttackFromAir(Vector3 grapplePoint, Vector3 landingPoint)
    {
        BeginMove(facing: landingPoint);
        ChangeAnimationStateAcceptDuplicate(HeroStates.AirShootTo(_targetPlaceType));
        await Delay(AirAttackWindUp);
        ChangeAnimationState(HeroStates.AttackFromAirTo(_targetPlaceType));
        if (_targetPlaceType != PlaceType.Ground)
        {
            ShootRopeIfFar(spiderWebLeft, grapplePoint, landingPoint);
        }

        FlyTo(landingPoint);
    }

    /// <summary>Tumbles to the face that a knock-back sends the hero to.</summary>
    Task MoveFromAirAfterRepel(Vector3 landingPoint)
    {
        _repel = false;
        BeginMove(facing: landingPoint);
        ChangeAnimationStateAcceptDuplicate(HeroStates.RepelByShield);
        FlyTo(landingPoint);
        return Task.CompletedTask;
    }
}
