/*
 * Runs a boss as a closed circle of patrol and attack. OnStart begins with an attack; AimAndFire
 * ends by asking the patrol to move, and the patrol's onMoveFinish callback starts the next
 * attack. Attack goes through CancelActions first, so a new round begins with no older routine
 * running and the lasers off.
 */
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;

namespace Tautline.Game.Characters.Enemies;

/// <summary>The lighthouse. At each stop of its patrol it turns about, takes aim and fires its lasers.</summary>
public sealed class DrOctopus : BossEnemy
{
    const string AimState = "Aim";
    const string ShootState = "Shoot";
    const string FinishShootState = "Finish Shoot";
    const float FiringTime = 2;

    MovableProperty _movableProperty = null!;
    Routine? _attack;
    bool _firstAttack = true;

    public required IReadOnlyList<Laser> lasers { get; init; }
    public required IReadOnlyList<AudioClip> aimSfx { get; init; }

    /// <summary>Whether the lasers are about to fire.</summary>
    public bool IsAiming { get; private set; }

    public void SetLasersActive(bool active)
    {
        // Each laser is disabled before its object is switched either way, so it comes back on in
        // its disabled state.
        foreach (var laser in lasers)
        {
            laser.Disable();
            laser.GameObject.SetActive(active);
        }
    }

    public override void CancelActions()
    {
        _attack?.Stop();
        // A stopped routine does not reach its own resetting lines, so the flag and the lasers are
        // put back here.
        IsAiming = false;
        _movableProperty.CancelActions();
        SetLasersActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveStart = () => PlayWhenVisible(bossProperty.idleSfx);
        _movableProperty.onMoveFinish = Attack;
        SetLasersActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Attack();
    }

    protected override void AddDamage()
    {
        base.AddDamage();
        _movableProperty.CheckToMove();
    }

    void Attack()
    {
        CancelActions();
        _attack = StartRoutine(AimAndFire());
    }

    IEnumerable<Wait> AimAndFire()
    {
        // The first attack comes before any patrol and keeps the facing the boss was placed with;
        // later ones turn it round.
        if (!_firstAttack)
        {
            Flip(!isFlip);
        }

        _firstAttack = false;
        // The clip sets the length of the phase: one of 1.5 s gives a countdown of 1.5 s and then
        // 2 s of fire. The clip must exist.
        var aimTime = GetAnimationClip(AimState)!.Length;
        SoundManager.Instance.PlaySfx(aimSfx);
        ChangeAnimationStateAcceptDuplicate(AimState);
        bossProperty.RunCountDown(aimTime);
        IsAiming = true;
        yield return Wait.Seconds(aimTime);

        IsAiming = false;
        bossProperty.CancelActions();
        ChangeAnimationState(ShootState);
        SetLasersActive(true);
        yield return Wait.Seconds(FiringTime);

        SetLasersActive(false);
        ChangeAnimationState(FinishShootState);
        yield return Wait.Seconds(GetAnimationClip(FinishShootState)!.Length);

        ChangeAnimationState(nameof(AnimationType.Idle));
        // Only the patrol is cancelled, because this class's own CancelActions would stop the very
        // routine that is running.
        _movableProperty.CancelActions();
        _movableProperty.CheckToMove();
    }
}
