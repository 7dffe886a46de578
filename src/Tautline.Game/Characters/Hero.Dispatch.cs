using Tautline.Game.Managers;

namespace Tautline.Game.Characters;

// From a shot to the move that answers it.
public sealed partial class Hero
{
    static readonly LayerMask WallsAndEnemies = LayerMask.Of(Layer.Wall, Layer.Enemy);

    Vector3 _moveDirection;

    /// <summary>The shot aims at an enemy that the player can see.</summary>
    bool _attack;

    /// <summary>A move from the air is a knock-back.</summary>
    bool _repel;

    /// <summary>The kind of the last command. An attack, too, is dispatched as a move.</summary>
    public ActionType actionType { get; private set; }

    /// <summary>Shoots the web in the direction from one point to another. A shot that meets no wall does nothing.</summary>
    public void Shoot(Vector3 start, Vector3 end)
    {
        _moveDirection = (end - start).NormalizedOrZero();
        _attack = CheckIsAttackEnemy(_moveDirection);
        MoveAlong(_moveDirection);
    }

    bool CheckIsAttackEnemy(Vector3 direction)
    {
        return Physics.Raycast(chest.Position, direction, WallsAndEnemies) is { } hit
            && hit.Collider.GameObject.Tag == Tags.Enemy
            && CameraManager.Instance.CheckObjectIsVisible(hit.Collider);
    }

    void MoveAlong(Vector3 direction)
    {
        if (GetRaycastHitWall(direction) is { } hit)
        {
            spiderSense.SetActive(false);
            MoveOrAttack(hit).Forget();
        }
    }

    /// <summary>Drops whatever the hero is doing and starts the move from its place to the face that was hit.</summary>
    Task MoveOrAttack(RaycastHit hit)
    {
        actionType = ActionType.Move;
        SetAnimationSpeed(1);
        ClearSpiderWebs();
        var oldTargetPlaceType = _targetPlaceType;
        SetTarget(hit);
        CancelActions();

        // A move that is still winding up has not left its surface.
        if (_isMoving && !Position.IsAt(_landingPosition))
        {
            placeType = PlaceType.Air;
        }

        var grapple = hit.Point;
        return (placeType, _targetPlaceType) switch
        {
            (PlaceType.Ground, PlaceType.Wall) when _attack => AttackFromGroundToWall(grapple, GetLandingPoint(grapple)),
            (PlaceType.Ground, PlaceType.Wall) => MoveFromGroundToWall(grapple, GetLandingPoint(grapple)),
            (PlaceType.Ground, PlaceType.Ceil) => MoveFromGroundToCeil(grapple, GetLandingPoint(grapple)),
            (PlaceType.Ground, PlaceType.Ground) => MoveFromGroundToGround(GetLandingPoint(grapple)),

            (PlaceType.Wall, PlaceType.Ground) when _attack => AttackFromWallToGround(grapple),
            (PlaceType.Wall, PlaceType.Ground) => MoveFromWallToGround(grapple),
            (PlaceType.Wall, PlaceType.Ceil) => MoveFromWallToCeil(grapple, GetLandingPoint(grapple)),
            (PlaceType.Wall, PlaceType.Wall) when _attack => AttackFromWall(grapple),
            (PlaceType.Wall, PlaceType.Wall) => MoveFromWallToWall(grapple),

            (PlaceType.Ceil, PlaceType.Ceil) => MoveFromCeilToCeil(grapple, GetLandingPoint(grapple)),
            (PlaceType.Ceil, PlaceType.Ground) when _attack => AttackFromCeilToGround(GetLandingPoint(grapple)),
            (PlaceType.Ceil, PlaceType.Ground) => MoveFromCeilToGround(GetLandingPoint(grapple)),
            (PlaceType.Ceil, PlaceType.Wall) => MoveFromCeilToWall(GetLandingPoint(grapple)),

            (PlaceType.Air, not PlaceType.Ceil) when _attack => AttackFromAir(grapple, GetLandingPoint(grapple)),
            (PlaceType.Air, _) when _repel => MoveFromAirAfterRepel(GetLandingPoint(grapple)),
            (PlaceType.Air, _) => MoveFromAir(grapple, GetLandingPoint(grapple), oldTargetPlaceType),

            _ => throw new ArgumentOutOfRangeException(nameof(_positionType), _positionType, null),
        };
    }
}
