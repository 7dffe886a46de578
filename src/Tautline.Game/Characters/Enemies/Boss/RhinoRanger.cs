/*
 * Runs one endless routine, AttackCycle: rest, aim, load, then one volley for each entry of
 * shootDeltaRotates. Shoot pairs guns and missiles by index, and Volley holds the cycle until the
 * missiles are spent and prepared again. OnStart records the guns' first angles before the cycle
 * begins, since every volley is aimed from them. Damage starts the cycle over from its rest.
 */
using Tautline.Game.Managers;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>The artillery walker. It stands its ground and sweeps the room with volleys, one missile from each gun.</summary>
public sealed class RhinoRanger : BossEnemy
{
    const string AimState = "Aim";
    const string LoadingState = "Loading";
    const string ShootState = "Shoot";

    const float RestTime = 2;
    const float AimTime = 1.458f;
    const float LoadTime = 0.5f;
    const float RecoilTime = 0.625f;
    const float VolleyGap = 0.2f;

    const float ShakeIntensity = 1;
    const float ShotShakeTime = 0.1f;
    const float AimShakeTime = 0.2f;

    Routine? _attack;
    /// <summary>
    /// The guns' local angles as they stood at the start, in the order of guns; Shoot reads them
    /// and never changes them.
    /// </summary>
    List<Vector3> _oldGunRotations = [];

    public required IReadOnlyList<RhinoGun> guns { get; init; }

    /// <summary>One for each volley of a cycle: the degrees taken off every gun's first yaw.</summary>
    public required IReadOnlyList<float> shootDeltaRotates { get; init; }

    /// <summary>Where dust flies as it takes aim.</summary>
    public required Transform leftHand { get; init; }

    /// <summary>One for each gun, in the same order.</summary>
    public required IReadOnlyList<ExplosionMissile> missiles { get; init; }

    public required IReadOnlyList<AudioClip> aimSfx { get; init; }
    public required IReadOnlyList<AudioClip> shootSfx { get; init; }

    /// <summary>Called by the aiming clip.</summary>
    public void PlayAimSfx()
    {
        ShakeWhenVisible(ShakeIntensity, AimShakeTime);
        PlayWhenVisible(aimSfx);
        VfxManager.Instance.GetEffect(leftHand.Position, EffectType.TentacleCollision);
    }

    public override void CancelActions() => _attack?.Stop();

    public override void SetDead()
    {
        base.SetDead();
        // The guns are let go once the base class has dealt with the death.
        foreach (var gun in guns)
        {
            gun.Drop();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _oldGunRotations = [.. guns.Select(gun => gun.Transform.LocalEulerAngles)];
        Attack();
    }

    protected override void AddDamage()
    {
        base.AddDamage();
        // Attack stops the running cycle wherever it is, so after a hit the boss rests 2 s before
        // it aims again.
        Attack();
    }

    void Attack()
    {
        CancelActions();
        // With no guns there is nothing to fire, and no cycle is started.
        if (!isDead && guns.Count > 0)
        {
            _attack = StartRoutine(AttackCycle());
        }
    }

    IEnumerable<Wait> AttackCycle()
    {
        while (!isDead)
        {
            yield return Wait.Seconds(RestTime);
            ChangeAnimationStateAcceptDuplicate(AimState);
            // Runs to the first volley: 1.458 s of aiming and 0.5 s of loading make 1.958 s.
            bossProperty.RunCountDown(AimTime + LoadTime);
            PlayWhenVisible(bossProperty.idleSfx);
            yield return Wait.Seconds(AimTime);

            ChangeAnimationState(LoadingState);
            yield return Wait.Seconds(LoadTime);
            // SelectMany is lazy, so a volley fires only when the waits of the one before have all
            // been passed on. Gathering the waits into a list first would fire all the volleys at
            // once.
            foreach (var wait in shootDeltaRotates.SelectMany(Volley))
            {
                yield return wait;
            }

            bossProperty.ResetCountDown();
            ChangeAnimationState(LoadingState);
            yield return Wait.Seconds(LoadTime);
            ChangeAnimationState(nameof(AnimationType.Idle));
        }
    }

    IEnumerable<Wait> Volley(float deltaRotate)
    {
        Shoot(deltaRotate);
        ShakeWhenVisible(ShakeIntensity, ShotShakeTime);
        yield return Wait.Seconds(RecoilTime);

        ChangeAnimationState(LoadingState);
        foreach (var missile in missiles)
        {
            // Waiting for each in turn lasts as long as the slowest; one already destroyed passes
            // at once. With recoil and gap, a volley takes at least 0.825 s.
            yield return Wait.Until(() => missile.isDestroy);
        }

        yield return Wait.Seconds(VolleyGap);
        foreach (var missile in missiles)
        {
            // Also done after the last volley, so the missiles are ready for the next cycle.
            missile.Prepare();
        }
    }

    void Shoot(float deltaRotate)
    {
        foreach (var (index, gun) in guns.Index())
        {
            // Measured from the first yaw, so the offsets do not add up: a gun at 90 degrees with
            // offsets of 0, 15 and 30 points to 90, 75 and 60. The gun must turn before its tip
            // and direction are read below.
            gun.Transform.LocalEulerAngles = _oldGunRotations[index] - deltaRotate * Vector3.UnitY;
            ChangeAnimationStateAcceptDuplicate(ShootState);

            // Each gun draws its own sound. The mixer plays two of one clip that start together as one.
            PlayWhenVisible(shootSfx);
            gun.Shoot();
            // Start and direction are both flattened to z = 0, so the missile stays in that plane
            // even if the gun's tip lies off it.
            missiles[index].Transform.Position = gun.GetGunTipPosition().WithZ(0);
            missiles[index].Shoot(gun.GetDirection().WithZ(0));
        }
    }
}
