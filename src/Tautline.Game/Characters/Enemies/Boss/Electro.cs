/*
 * Runs two routines, a missile loop and a lightning burst, which CancelActions stops together.
 * OnStart makes the body a trigger and starts the loop, so the hero is met in OnTriggerEnter:
 * during the burst's deadly moment the hero is struck down, otherwise the boss loses health. Hit
 * lets the body go limp, moves it to the next perch, starts the burst and then starts the loop
 * anew.
 */
using Tautline.Game.Managers;
using Tautline.Game.Utils;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>
/// The automaton. It stands and fires to either side in turn. The hero flies right through it: it goes limp, turns up on its
/// next perch and answers with a burst of lightning, during which a touch kills.
/// </summary>
public sealed class Electro : BossEnemy, ITriggerListener
{
    const string ShootState = "Shoot";
    const float FirstShotDelay = 2;
    const float ShotWindUp = 0.5f;
    const float LimpTime = 0.5f;
    const float LimpCryVolume = 0.8f;
    const float BurstNotice = 0.2f;
    const float BurstWindUp = 0.1f;
    const float BurstLiveTime = 0.2f;
    const float BurstForce = 25;
    const float KillShakeIntensity = 1;
    const float KillShakeTime = 0.2f;

    /// <summary>
    /// True only for the deadly part of a burst; it decides in OnTriggerEnter who is hurt by the
    /// contact.
    /// </summary>
    bool _attacking;
    Routine? _burst;
    Routine? _missileLoop;
    int _movePointIndex;

    /// <summary>Raised with the place where its body lay, once it stands on the next perch.</summary>
    public event Action<Vector3>? Teleported;

    /// <summary>Whether it fires missiles.</summary>
    public bool ranger { get; init; } = true;

    public required ParticleSystem lightningExplosionEffect { get; init; }

    /// <summary>Where it teleports to, in a loop. There is at least one.</summary>
    public required IReadOnlyList<Transform> movePoints { get; init; }

    public required AudioClip lightningExplosionSfx { get; init; }
    public required IReadOnlyList<AudioClip> shootSfx { get; init; }
    public required ParticleSystem shootEffect { get; init; }
    public required IReadOnlyList<AudioClip> teleportSfx { get; init; }
    public required ExplosionMissile explosionMissile { get; init; }

    /// <summary>Where the missile starts.</summary>
    public required Transform hand { get; init; }

    /// <summary>A point ahead of the chest, which sets the direction of fire.</summary>
    public required Transform shootPos { get; init; }

    /// <summary>Whether it is winding up a shot.</summary>
    public bool IsAiming { get; private set; }

    public override bool IsLethal => _attacking;

    /// <summary>
    /// Points from the chest to shootPos: with the chest at (0, 1, 0) and shootPos at (2, 1, 0) it
    /// is (1, 0, 0).
    /// </summary>
    public Vector3 GetShootDirection() => (shootPos.Position - chest.Position).NormalizedOrZero();

    /// <summary>Its collider is a trigger, so the hero is met in <see cref="OnTriggerEnter"/>.</summary>
    public override void OnTouch(Touch touch)
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (HeroOf(other) is not { } hero)
        {
            return;
        }

        if (_attacking)
        {
            StrikeDown(hero, BurstForce);
            CameraManager.Instance.Shake(KillShakeIntensity, KillShakeTime);
        }
        else if (!isDead && bossProperty.CurrentHp > 0)
        {
            // Both routines stop before the damage is dealt, so no missile or burst starts from a
            // body that has just been hit.
            CancelActions();
            bossProperty.AddDamage();
            AddAffectAfterHit(other.ClosestPointOnBounds(hero.Transform.Position));
        }
    }

    public override async Task Hit()
    {
        CancelActions();
        EnableRagDoll();
        VfxManager.Instance.GetEffect(chest.Position, EffectType.Blood);
        if (IsVisible)
        {
            SoundManager.Instance.PlaySfx(Sfx.Kick);
            SoundManager.Instance.PlaySfx(Sfx.EnemyDie, LimpCryVolume);
        }

        await Delay(LimpTime);
        // The boss may have died while it lay limp; then it stays a ragdoll and does not move on.
        if (isDead)
        {
            return;
        }

        Teleport();
        // Must come before the missile loop is restarted, because Attack cancels both routines and
        // would stop the new loop as well.
        Attack(null);
        // A stopped routine still fills the field, so this asks whether OnStart ever started the
        // loop. The new loop waits 2 s before its first wind-up, and by then the burst, 0.5 s
        // long, is over.
        if (_missileLoop is not null && ranger)
        {
            _missileLoop = StartRoutine(FireMissiles());
        }
    }

    public override void CancelActions()
    {
        _burst?.Stop();
        _missileLoop?.Stop();
        IsAiming = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        LetHeroThrough();
        if (ranger)
        {
            _missileLoop = StartRoutine(FireMissiles());
        }
    }

    void LetHeroThrough()
    {
        Rigidbody.IsKinematic = true;
        Collider.IsTrigger = true;
    }

    void Teleport()
    {
        // Read before the ragdoll is switched off and the body moved, as listeners are told where
        // it lay and not where it now stands.
        var lay = chest.Position;
        DisableRagDoll();
        // Set again after each ragdoll, so that the body is a kinematic trigger whatever the
        // switching has done to it.
        LetHeroThrough();
        // The index is wrapped before use and raised after it. With three perches it runs 0, 1, 2;
        // a stored 3 then becomes 0 and is left at 1.
        _movePointIndex %= movePoints.Count;
        Transform.Position = movePoints[_movePointIndex++].Position;
        PlayWhenVisible(teleportSfx);
        Flip(!isFlip);
        Teleported?.Invoke(lay);
    }

    IEnumerable<Wait> FireMissiles()
    {
        yield return Wait.Seconds(FirstShotDelay);
        // Has no end of its own: it runs until CancelActions stops it or the boss is found dead
        // after a wind-up.
        while (true)
        {
            Flip(!isFlip);
            explosionMissile.Prepare();
            ChangeAnimationStateAcceptDuplicate(ShootState);
            bossProperty.RunCountDown(ShotWindUp);
            IsAiming = true;
            yield return Wait.Seconds(ShotWindUp);

            IsAiming = false;
            bossProperty.CancelActions();
            if (isDead)
            {
                yield break;
            }

            Fire();
            // There is one missile, used again and again, so the next wind-up waits until it is
            // destroyed. The pace of fire thus depends on how long it flies.
            yield return Wait.Until(() => explosionMissile.isDestroy);
        }
    }

    void Fire()
    {
        // Taken once, before the chest is turned, so that the missile and the chest share one
        // direction. The turn lays the chest's y axis along it.
        var direction = GetShootDirection();
        explosionMissile.Transform.Position = hand.Position;
        explosionMissile.Shoot(direction);
        chest.Rotation = Rotations.FromTo(Vector3.UnitY, direction);
        shootEffect.Show();
        PlayWhenVisible(shootSfx);
    }

    void Attack(Action? onAttackComplete)
    {
        CancelActions();
        _burst = StartRoutine(Burst(onAttackComplete));
    }

    IEnumerable<Wait> Burst(Action? onAttackComplete)
    {
        Attention();
        // The countdown covers 0.2 s of notice and 0.1 s of wind-up. Contact kills from 0.3 s to
        // 0.5 s, and the lightning is shown as that time closes.
        bossProperty.RunCountDown(BurstNotice + BurstWindUp);
        yield return Wait.Seconds(BurstNotice);

        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Attack));
        yield return Wait.Seconds(BurstWindUp);

        _attacking = true;
        yield return Wait.Seconds(BurstLiveTime);

        lightningExplosionEffect.Show();
        PlayWhenVisible([lightningExplosionSfx]);
        onAttackComplete?.Invoke();
        _attacking = false;
        bossProperty.ResetCountDown();
        ChangeAnimationState(nameof(AnimationType.Idle));
    }
}
