using Tautline.Game.Characters.Enemies;
using Tautline.Game.Utils;

namespace Tautline.Game.Weapons;

/// <summary>One of the plant's vines: it shoots out to a point, stays, and is drawn back in.</summary>
public sealed class Tentacle : WavyRope, ILateUpdatable
{
    public const float RetractTime = 0.25f;

    const float TipRate = 30;
    const float ArrivalDistance = 1e-5f;

    bool _isShooting;
    Vector3 _grapplePoint;
    Venom? _venom;
    float _shootSpeed = 1;
    bool _triggerOnShootComplete;

    /// <summary>Runs once, when the tip arrives.</summary>
    public Action? onShootComplete { get; set; }

    Vector3? Origin => _venom?.GetTentaclePosition();

    public void SetVenom(Venom venom) => _venom = venom;

    /// <summary>Sends the tip from wherever it is to the target.</summary>
    public void Shoot(Vector3 target, float shootSpeed)
    {
        _grapplePoint = target;
        _isShooting = true;
        _shootSpeed = shootSpeed;
    }

    /// <summary>Hides the vine at once.</summary>
    public void Clear()
    {
        _isShooting = false;
        TakeIn(Origin);
        onShootComplete = null;
        _triggerOnShootComplete = false;
    }

    /// <summary>Draws the vine back in, and then hides it.</summary>
    public void EndShoot()
    {
        Shoot(Origin ?? _grapplePoint, shootSpeed: 1);
        this.ActionDelay(Clear, RetractTime).Forget();
    }

    public void LateUpdate()
    {
        if (!_isShooting || Origin is not { } origin)
        {
            return;
        }

        DrawRope(origin, _grapplePoint, TipRate * _shootSpeed);
        if (!_triggerOnShootComplete && Vector3.Distance(CurrentGrapplePosition, _grapplePoint) < ArrivalDistance)
        {
            _triggerOnShootComplete = true;
            onShootComplete?.Invoke();
        }
    }
}
