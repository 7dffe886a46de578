using Tautline.Game.KorOutline;
using Tautline.Game.Managers;

namespace Tautline.Game.Characters;

/// <summary>What the hero and the enemies share: named animation states, an outline, a ragdoll and one way to die.</summary>
public abstract partial class Character : Component
{
    const float DeathSoundDelay = 0.025f;
    const float DeathSoundVolume = 0.8f;

    /// <summary>Where rays, effects and impulses start from the character, and where they aim at it.</summary>
    public required Transform chest { get; init; }

    /// <summary>Set once and never cleared: a revive replaces the hero.</summary>
    public bool isDead { get; private set; }

    protected Animator? Animator { get; private set; }
    protected Rigidbody Rigidbody { get; private set; } = null!;
    protected Collider Collider { get; private set; } = null!;
    protected SkinnedMeshOutline? SkinnedMeshOutline { get; private set; }

    /// <summary>None for a character that plays a sound of its own.</summary>
    protected abstract Sfx? DeathSound { get; }

    public Collider GetCollider() => Collider;

    public Rigidbody GetRigidbody() => Rigidbody;

    /// <summary>The one way to die. The level may be won or lost inside this call.</summary>
    public virtual void SetDead()
    {
        if (isDead)
        {
            return;
        }

        isDead = true;
        CharacterManager.Instance.OnKillCharacter(this);
        EnableRagDoll();
        foreach (var body in ragDollRigidbodies)
        {
            body.GameObject.Layer = Layer.Dead;
        }

        VfxManager.Instance.GetEffect(rootRagdollRigidbody.Transform.Position, EffectType.Blood);
        if (DeathSound is { } sound)
        {
            SoundManager.Instance.PlaySfxDelay(sound, DeathSoundDelay, DeathSoundVolume).Forget();
        }
    }

    protected override void OnCreate()
    {
        Animator = GameObject.FindInChildren<Animator>();
        Rigidbody = GameObject.GetInChildren<Rigidbody>();
        Collider = GameObject.GetInChildren<Collider>();
        SetupOutline();
        CollectRagDoll();
        DisableRagDoll();
    }

    protected virtual void SetupOutline()
    {
        SkinnedMeshOutline = GameObject.Find<SkinnedMeshOutline>();
        SkinnedMeshOutline?.UseInkLine();
    }
}
