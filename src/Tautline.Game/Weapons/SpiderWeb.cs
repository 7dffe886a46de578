using Tautline.Game.Blocks;
using Tautline.Game.Characters;

namespace Tautline.Game.Weapons;

/// <summary>One of the hero's two ropes, from a hand to a point of the level or to a body that is being pulled.</summary>
public sealed class SpiderWeb : WavyRope, ILateUpdatable
{
    const float TipRate = 50;

    Hero? _hero;
    bool _isShooting;
    Vector3 _grapplePoint;
    IThrowableObject? _throwableObject;

    /// <summary>The side of the hand that the rope starts from.</summary>
    public required PositionType positionType { get; init; }

    Vector3? HandPosition => _hero?.GetHand(positionType).Position;

    public void SetHero(Hero hero) => _hero = hero;

    public void SetColor(Color color) => LineRenderer.Color = color;

    public void Shoot(Vector3 target)
    {
        _grapplePoint = target;
        _isShooting = true;
    }

    /// <summary>Shoots at a body and follows it from then on.</summary>
    public void ShootToPull(IThrowableObject throwableObject)
    {
        _throwableObject = throwableObject;
        _isShooting = true;
    }

    /// <summary>Takes the rope in at once.</summary>
    public void Clear()
    {
        _isShooting = false;
        _throwableObject = null;
        TakeIn(HandPosition);
    }

    public void LateUpdate()
    {
        if (_isShooting && HandPosition is { } hand)
        {
            DrawRope(hand, _throwableObject?.GetGrappleTransform().Position ?? _grapplePoint, TipRate);
        }
    }
}
