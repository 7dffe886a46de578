using Tautline.Game.Blocks;
using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;

namespace Tautline.Game;

/// <summary>
/// Turns the finger into a shot. A press slows time and aims from the hero toward the touch, a drag swings the aim around
/// an anchor just behind that touch, and the release shoots.
/// </summary>
public sealed class AimController : Component, IUpdatable
{
    const float AnchorPixels = 20;
    const float LineStart = 0.25f;
    const float LineEnd = 1.5f;
    const float PointerDepth = -3;

    Hero? _hero;
    bool _isHolding;
    Vector2 _anchorPos;
    Vector2 _anchorDir;
    Vector2 _from;
    Vector2 _to;

    public static AimController Instance => Runtime.Current.Singletons.Get<AimController>();

    public required GameObject pointer { get; init; }

    /// <summary>What the hero's head follows while the player aims.</summary>
    public required Transform lookAtTarget { get; init; }

    /// <summary>The widgets on which a touch is not the start of a shot.</summary>
    public IReadOnlyList<GameObject> disableAimUiElements { get; init; } = [];

    public bool active { get; private set; }

    public void SetHero(Hero hero)
    {
        _hero = hero;
        hero.SetLookAtTarget(lookAtTarget);
    }

    public void ActiveAim() => active = true;

    /// <summary>Drops a hold without a shot. Time and the hero's head stay as they are.</summary>
    public void DisableAim()
    {
        active = false;
        _isHolding = false;
        pointer.SetActive(false);
    }

    public bool IsAiming() => _isHolding;

    public void Update()
    {
        if (!active || _hero is not { } hero || (Pointer.WasPressed && !CheckAimAvailable()))
        {
            return;
        }

        if (Pointer.WasPressed)
        {
            BeginHold(hero);
        }

        if (_isHolding && Pointer.IsHeld)
        {
            Aim(hero);
        }

        if (_isHolding && Pointer.WasReleased)
        {
            Release(hero);
        }
    }

    protected override void OnCreate() => Runtime.Current.Singletons.Register(this);

    bool CheckAimAvailable() => !disableAimUiElements.Any(Runtime.Current.Ui.IsPointerOver);

    void BeginHold(Hero hero)
    {
        _isHolding = true;
        TimeManager.Instance.EnableSlowMotion(strict: false);
        pointer.SetActive(true);
        (_anchorPos, _anchorDir) = GetAnchors(hero);
        hero.SetLookAtActive(true);
    }

    void Aim(Hero hero)
    {
        (_from, _to) = GetLinePoints(hero);
        pointer.Transform.Position = _from.WithZ(PointerDepth);
        pointer.Transform.EulerAngles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(-_anchorDir.X, _anchorDir.Y));
        lookAtTarget.Position = _to.WithZ(0);
        _anchorDir = GetAnchorDir();
    }

    void Release(Hero hero)
    {
        _isHolding = false;
        TimeManager.Instance.DisableSlowMotion(strict: false);
        hero.SetLookAtActive(false);
        pointer.SetActive(false);
        if (hero.isBuffStrength && GetThrowableObject(hero, (_to - _from).WithZ(0)) is { } body)
        {
            hero.ShootToThrow(body).Forget();
        }
        else
        {
            hero.Shoot(_from.WithZ(0), _to.WithZ(0));
        }
    }

    static (Vector2 Position, Vector2 Direction) GetAnchors(Hero hero)
    {
        var touched = Camera.Main?.ScreenToWorld(Pointer.Position) ?? hero.chest.Position;
        var direction = (touched - hero.chest.Position).XY().NormalizedOrZero();
        return direction == Vector2.Zero
            ? (Pointer.Position, Vector2.UnitY)
            : (Pointer.Position - AnchorPixels * direction, direction);
    }

    /// <summary>A finger on the anchor points nowhere, and a release there shoots nowhere.</summary>
    Vector2 GetAnchorDir() => (Pointer.Position - _anchorPos).NormalizedOrZero();

    (Vector2 From, Vector2 To) GetLinePoints(Hero hero)
    {
        var chest = hero.chest.Position.XY();
        return (chest + LineStart * _anchorDir, chest + LineEnd * _anchorDir);
    }

    /// <summary>The first solid thing along the aim, if it can be thrown and the player can see it.</summary>
    public static IThrowableObject? GetThrowableObject(Hero hero, Vector3 direction)
    {
        var hit = Physics.Raycast(hero.chest.Position, direction, Layers.MetByRays, hitTriggers: false);
        var body = hit?.Collider.GameObject.Find<IThrowableObject>();
        var isBoss = body is ThrowableProperty property && property.IsBoss();
        return !isBoss && CameraManager.Instance.CheckObjectIsVisible(hit?.Collider) ? body : null;
    }
}
