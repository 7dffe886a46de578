/*
 * Strikes when its attack zone calls Attack, which starts the Strike routine and with it the
 * attack clip. The clip calls OnAttackImpact, and that knocks the hero away if they are still in
 * reach. The two share _isAttacking: Strike sets it, the blow or the end of the clip clears it,
 * and touches are ignored in between.
 */
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>Stops a hero who comes at its shield and knocks them back. While it strikes, a touch does not kill it.</summary>
public sealed class ShieldEnemy : Enemy
{
    const float YawFacingRight = 90;
    const float ShakeIntensity = 0.4f;
    const float ShakeTime = 0.2f;

    ThrowableProperty _throwableProperty = null!;
    Routine? _attack;
    Vector3 _rotation;
    bool _isAttacking;

    public required AttackZone attackZone { get; init; }

    public required EnemyWeapon helmet { get; init; }

    protected override IReadOnlyList<string> BodyPartNames => ["Shoulder_L", "Shoulder_R", "Head_M", "Hip_L", "Hip_R"];

    bool CanAct => !isDead && !_throwableProperty.IsSeized;

    /// <summary>Called by the attack clip at the moment of the blow.</summary>
    public void OnAttackImpact()
    {
        // Checked anew, since the hero may have left, or the enemy been killed or seized, after
        // the strike began.
        if (CanAct && attackZone is { availableToImpact: true, target: { } hero })
        {
            SoundManager.Instance.PlaySfx(Sfx.ShieldRepel, 1);
            VibrateManager.Instance.Vibrate(HapticPreset.MediumImpact);
            CameraManager.Instance.Shake(ShakeIntensity, ShakeTime);
            hero.MoveAfterRepel(GetDirectionRepel());
        }

        // Cleared on a miss too, so touches count again from the blow on, before the clip has
        // ended.
        _isAttacking = false;
    }

    public override void OnTouch(Touch touch)
    {
        if (!_isAttacking)
        {
            base.OnTouch(touch);
        }
    }

    public override void CancelActions() => _attack?.Stop();

    public override void SetDead()
    {
        base.SetDead();
        attackZone.GameObject.SetActive(false);
        helmet.Drop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        attackZone.Bind(this, Attack);
        _throwableProperty = Bind<ThrowableProperty>();
        helmet.SetEnemy(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _rotation = Transform.EulerAngles;
    }

    /// <summary>
    /// Uses the yaw read in OnStart: 90 pushes the hero along +X, any other value along -X.
    /// </summary>
    Vector3 GetDirectionRepel() => _rotation.Y == YawFacingRight ? Vector3.UnitX : -Vector3.UnitX;

    void Attack()
    {
        // Stops a strike still under way, so that two never overlap.
        CancelActions();
        _attack = StartRoutine(Strike());
    }

    IEnumerable<Wait> Strike()
    {
        if (!CanAct || attackZone.target is not { } hero)
        {
            yield break;
        }

        _isAttacking = true;
        ChangeAnimationState(nameof(AnimationType.Idle));
        Attention();
        hero.SetRepelAffect();
        if (GetAnimationClip(nameof(AnimationType.Attack)) is not { } clip)
        {
            yield break;
        }

        ChangeAnimationStateAcceptDuplicate(clip.Name);
        yield return Wait.Seconds(clip.Length);
        // Covers a clip that ends without having called OnAttackImpact.
        _isAttacking = false;
        ChangeAnimationState(nameof(AnimationType.Idle));
    }
}
