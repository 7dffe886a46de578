using Tautline.Game.Blocks;
using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Managers;
using Tautline.Game.Utils;

namespace Tautline.Game.Weapons;

/// <summary>A bomber's one bomb: thrown at the hero, knocked back by a moving one, and re-armed after each blast.</summary>
public sealed class Bomb : EnemyWeapon, IUpdatable, ITouchListener, IThreat
{
    public const float BlastRadius = 1;

    // Impulses grow with the distance, so every flight takes the same time, which the body's mass sets.
    const float ThrowImpulsePerUnit = 3.5f;
    const float ReturnImpulsePerUnit = 4.5f;
    const float ThrowAimRise = 0.35f;
    const float ReturnAimRise = 0.5f;
    const float SpinDelay = 0.01f;
    const float MostSpinTorque = 90;
    const float WarningDistance = 2;
    const float RearmTime = 0.5f;

    Renderer _renderer = null!;
    Vector3 _localPosition;
    Vector3 _localEulerAngles;
    Vector3 _scale;
    bool _explosion;
    bool _isThrowing;

    /// <summary>The burning fuse.</summary>
    public required GameObject slowWireEffect { get; init; }

    public required TrailRenderer trailRenderer { get; init; }

    static Hero? LivingHero => LevelManager.Instance.currentHero is { IsAlive: true, isDead: false } hero ? hero : null;

    public void Update()
    {
        if (Enemy is not { IsAlive: true, isDead: false })
        {
            return;
        }

        if (_isThrowing)
        {
            CheckToEnableHeroCollisionWarning();
        }
        else if (_explosion)
        {
            CheckToDisableHeroCollisionWarning();
        }
    }

    public void OnTouch(Touch touch)
    {
        if (_explosion || IsDrop)
        {
            return;
        }

        var other = touch.Other.GameObject;
        if (other.Tag == Tags.Player && other.Find<Hero>()?.IsMoving() == true)
        {
            // The hero flies alongside it, and a second knock or a bounce would slow it until the hero got there first.
            if (_isThrowing)
            {
                Rigidbody.PassesThrough = touch.Other;
                ThrowBack();
            }

            return;
        }

        if (other.Tag == Tags.Breakable)
        {
            other.Find<BreakableObject>()?.Break();
        }

        if (!_isThrowing || other.Tag != Tags.Enemy)
        {
            Explosion();
        }
    }

    public bool Threatens(Hero hero) => _isThrowing && PlaneDistanceTo(hero.Transform.Position) <= WarningDistance;

    public void Throw()
    {
        if (LevelManager.Instance is not { currentHero: { IsAlive: true } hero, currentDynamicObjects: { } liveObjects })
        {
            return;
        }

        SetInFlight(true);
        Rigidbody.PassesThrough = null;
        Transform.SetParent(liveObjects.Transform);

        // The hand is beside the plane of play, and a bomb that drifted in from there would glance off its own thrower.
        Transform.Position = Transform.Position.WithZ(0);
        this.ActionDelay(Spin, SpinDelay).Forget();
        Collider.IsTrigger = false;
        SetLoose(true);
        Rigidbody.AddImpulse(ImpulseToward(hero.chest.Position + ThrowAimRise * Vector3.UnitY, ThrowImpulsePerUnit));
    }

    /// <summary>Blows up where it is, and stays there unseen until it is re-armed.</summary>
    public void Explosion()
    {
        SetInFlight(false);
        SetExploded(true);
        Blast.Show(Transform.Position);
        Blast.KillWithJolts(Transform.Position, BlastRadius, IsSpared);
        SetLoose(false);
    }

    /// <summary>Grows a new bomb in the thrower's hand, which also ends a flight that has met nothing.</summary>
    public void PrepareWeapon(Action onComplete)
    {
        if (Enemy is not BombEnemy { isDead: false } thrower)
        {
            return;
        }

        SetInFlight(false);
        SetExploded(false);
        SetLoose(false);
        Transform.SetParent(thrower.hand);
        Transform.SetLocalPose(_localPosition, Rotations.FromEuler(_localEulerAngles), Vector3.Zero);
        Transform.ScaleTo(_scale, RearmTime).WithEase(Ease.OutBack).OnComplete(onComplete);
    }

    /// <summary>A bomb that is not in flight falls away as a dud.</summary>
    public override void Drop()
    {
        if (_isThrowing || _explosion)
        {
            return;
        }

        trailRenderer.Enabled = false;
        slowWireEffect.SetActive(false);
        Rigidbody.GravityScale = 1;
        base.Drop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _renderer = GameObject.GetInChildren<Renderer>();
        _localPosition = Transform.LocalPosition;
        _localEulerAngles = Transform.LocalEulerAngles;
        _scale = Transform.LocalScale;
        trailRenderer.Enabled = false;
    }

    static bool IsSpared(Character character) => character is Hulk || (character is Hero hero && hero.IsMoving());

    /// <summary>A spent bomb must not end the warning that another danger has raised.</summary>
    static void CheckToDisableHeroCollisionWarning()
    {
        if (LivingHero is { IsWarned: false } hero && !AimController.Instance.IsAiming())
        {
            hero.SetCollisionWarning(false);
        }
    }

    void CheckToEnableHeroCollisionWarning()
    {
        if (LivingHero is { } hero && hero.IsAvailableToKill() && Threatens(hero))
        {
            hero.WarnOf(this);
        }
    }

    void ThrowBack()
    {
        Log.Info("ThrowBack");
        _isThrowing = false;
        Rigidbody.Velocity = Vector3.Zero;
        var target = Enemy!.Transform.Position + ReturnAimRise * Vector3.UnitY;
        var force = ImpulseToward(target, ReturnImpulsePerUnit);
        Log.Info($"Throw {target} {force}");
        Rigidbody.AddImpulse(force.WithZ(0));
    }

    void Spin()
    {
        if (_isThrowing)
        {
            Rigidbody.AddTorque(Chance.Cosmetic.Between(-MostSpinTorque, MostSpinTorque) * Vector3.UnitY);
        }
    }

    float PlaneDistanceTo(Vector3 point) => Vector2.Distance(point.XY(), Transform.Position.XY());

    Vector3 ImpulseToward(Vector3 target, float perUnit)
    {
        return (target - Transform.Position).NormalizedOrZero() * PlaneDistanceTo(target) * perUnit;
    }

    void SetInFlight(bool inFlight) => _isThrowing = trailRenderer.Enabled = inFlight;

    void SetLoose(bool loose)
    {
        Collider.Enabled = loose;
        Rigidbody.IsKinematic = !loose;
    }

    void SetExploded(bool exploded)
    {
        _explosion = exploded;
        _renderer.Enabled = !exploded;
        slowWireEffect.SetActive(!exploded);
    }
}
