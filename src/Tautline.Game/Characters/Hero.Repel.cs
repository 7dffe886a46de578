namespace Tautline.Game.Characters;

// How shields and bosses stop the hero and knock it back.
public sealed partial class Hero
{
    const float BrakeDistance = 0.15f;
    const float BrakeTime = 0.5f;

    /// <summary>The direction of the last shot or knock-back.</summary>
    public Vector3 GetMoveDirection() => _moveDirection;

    /// <summary>Brakes the hero to a drift as a shield goes up. The strength buff pushes through.</summary>
    public void SetRepelAffect()
    {
        if (isDead || isBuffStrength)
        {
            return;
        }

        InterruptForRepel();
        TweenTo(Position + _moveDirection * BrakeDistance, BrakeTime);
    }

    /// <summary>Knocks the hero along a direction to the first wall there.</summary>
    public void MoveAfterRepel(Vector3 direction)
    {
        if (isDead)
        {
            return;
        }

        _moveDirection = direction;
        InterruptForRepel();
        MoveAlong(direction);
    }

    void InterruptForRepel()
    {
        _attack = false;
        _repel = true;
        CancelActions();
        if (IsHoldingObject())
        {
            DropHeldObject();
            ResumeAiming();
        }
    }
}
