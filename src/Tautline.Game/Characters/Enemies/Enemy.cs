using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>
/// The base of every enemy and boss: it faces one of two ways, may hold a weapon, and dies at the hero's touch.
/// A kind is put together from <see cref="EnemyProperty"/> components, which it binds when it is created.
/// </summary>
public abstract class Enemy : Character, ITouchListener
{
    const float HitImpulse = 20;
    const float SameRotationDot = 0.999999f;

    static readonly Vector3 HitTextOffset = new(0, 1, -2);

    ParticleSystem? attentionEffect;

    public EnemyWeapon? enemyWeapon { get; init; }

    /// <summary>Where the mark shows that tells of an attack.</summary>
    public required Transform attentionPoint { get; init; }

    /// <summary>The Euler angles of the normal facing and of the flipped one; empty for an enemy that never turns.</summary>
    public Vector3[] faceRotations { get; set; } = [];

    public bool isFlip { get; set; }

    protected override Sfx? DeathSound => Sfx.EnemyDie;

    /// <summary>The contact kill. What the hero is doing plays no part.</summary>
    public virtual void OnTouch(Touch touch)
    {
        if (touch.Other.GameObject.Tag == Tags.Player && !isDead)
        {
            SetDead();
            AddAffectAfterHit(touch.Point);
        }
    }

    public override void SetDead()
    {
        if (isDead)
        {
            return;
        }

        base.SetDead();
        attentionEffect?.GameObject.SetActive(false);
        CancelActions();
        DropWeapon();
        SoundManager.Instance.PlaySfx(Sfx.Kick, 1);
        if (CameraManager.Instance.CheckObjectIsVisible(Collider))
        {
            TimeManager.Instance.SlowMotionWhenCharacterDead().Forget();
        }
    }

    public override void EnableRagDoll()
    {
        base.EnableRagDoll();
        Rigidbody.IsKinematic = true;
    }

    public virtual void Flip(bool val) => Face(val, Transform);

    /// <summary>Takes a facing by turning the given part, which for a boss is its model alone.</summary>
    public void Face(bool flipped, Transform part)
    {
        isFlip = flipped;
        if (faceRotations.Length > 0)
        {
            part.RotateTo(Rotations.FromEuler(faceRotations[flipped ? 1 : 0]), duration: 0);
        }
    }

    public void Attention() => attentionEffect = VfxManager.Instance.GetEffect(attentionPoint.Position, EffectType.AttentionText);

    public virtual void DropWeapon() => enemyWeapon?.Drop();

    /// <summary>Stops the kind's attacks and patrol: before an attack, at a hit, at its death and when it is grabbed.</summary>
    public virtual void CancelActions()
    {
    }

    protected override void OnCreate()
    {
        enemyWeapon?.SetEnemy(this);
        SetIsFlip();
        base.OnCreate();
    }

    protected override void OnStart() => ChangeAnimationState(nameof(AnimationType.Idle));

    /// <summary>Binds the property of that type on the enemy's own object.</summary>
    protected T Bind<T>() where T : EnemyProperty
    {
        var property = GameObject.Get<T>();
        property.SetEnemy(this);
        return property;
    }

    protected override void DisableRagDoll()
    {
        if (IsAlive)
        {
            base.DisableRagDoll();
            Rigidbody.IsKinematic = false;
        }
    }

    protected void AddAffectAfterHit(Vector3 affectPos)
    {
        AddAffectToRagDollBody(HitImpulse, affectPos);
        VfxManager.Instance.GetEffect(Transform.Position + HitTextOffset, EffectType.HitText);
        VibrateManager.Instance.Vibrate(HapticPreset.LightImpact);
    }

    void SetIsFlip()
    {
        if (faceRotations.Length > 0)
        {
            // A quaternion and its negative are the same rotation.
            isFlip = MathF.Abs(Quaternion.Dot(Transform.Rotation, Rotations.FromEuler(faceRotations[1]))) > SameRotationDot;
        }
    }
}
