/*
 * Switches a boss between its patrol and one attack at a time. The attack zone calls Attack, which
 * cancels what is running and picks a charge or a slam; both end in FinishAttack, which sends the
 * golem back to its patrol. While _attacking is set a touch strikes the hero down, and at other
 * times the touch is passed to the base class. The charge outlives its routine as a tween, so
 * CancelActions has to stop both.
 */
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;
using Tautline.Game.Utils;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>The brick golem. It patrols until the hero comes near, then charges at it or slams the ground.</summary>
public sealed class Hulk : BossEnemy, IThreat
{
    const string RunState = "Run";
    const string SlamState = "Slap";
    const float ChargeWindUp = 0.2f;

    /// <summary>The part of the slam's clip that passes before the fists land.</summary>
    const float SlamWindUpShare = 0.45f;

    const float RoarVolume = 0.8f;
    const float ClapVolume = 0.6f;
    const float SlamShakeIntensity = 1;
    const float SlamShakeTime = 0.5f;
    const float BlowForce = 35;
    const float BlowShakeIntensity = 0.4f;
    const float BlowShakeTime = 0.2f;

    MovableProperty _movableProperty = null!;
    Tween? _runTweener;
    Routine? _attack;
    /// <summary>
    /// Looked up once in OnStart; a charge is made only at a hero who rests on this same collider.
    /// </summary>
    Collider? _landingCollider;
    bool _attacking;
    /// <summary>
    /// Set while the base class plays out a hit; until then ends, Attack only resets the countdown.
    /// </summary>
    bool _hitting;

    public bool runAttackEnable { get; init; } = true;
    public required float runSpeed { get; init; }
    public required ShockWave shockWave { get; init; }
    public required IReadOnlyList<AudioClip> hulkRoarSfx { get; init; }
    public required IReadOnlyList<AudioClip> hulkClapSfx { get; init; }
    public required AttackZone attackZone { get; init; }

    public override bool IsLethal => _attacking;

    /// <summary>The floor that it stands on.</summary>
    public Collider? GetLandingCollider() => Util.GetRaycastHit(chest.Position, -Vector3.UnitY, Layer.Wall)?.Collider;

    /// <summary>Answers a hero who has entered the attack zone.</summary>
    public void Attack()
    {
        if (_hitting)
        {
            bossProperty.ResetCountDown();
            return;
        }

        Attention();
        CancelActions();
        if (isDead || LevelManager.Instance.currentHero is not { IsAlive: true } hero)
        {
            return;
        }

        hero.WarnOf(this);
        // Both attacks aim at where the hero is now. A hero who moves during the wind-up is not
        // followed.
        var target = hero.Transform.Position;
        _attack = StartRoutine(CanChargeAt(hero) ? RunAttack(target) : ShockWaveAttack(target));
    }

    public override void OnTouch(Touch touch)
    {
        if (isDead || HeroOf(touch.Other) is not { } hero)
        {
            return;
        }

        if (_attacking)
        {
            StrikeDown(hero, BlowForce);
            CameraManager.Instance.Shake(BlowShakeIntensity, BlowShakeTime);
            return;
        }

        CancelActions();
        base.OnTouch(touch);
        // The golem was alive on entry, so being dead here means that this touch killed it, and
        // the body gets its push from the point of contact.
        if (isDead)
        {
            AddAffectAfterHit(touch.Point);
        }
    }

    public override async Task Hit()
    {
        _hitting = true;
        await base.Hit();
        _hitting = false;
    }

    /// <summary>
    /// The routine of a charge ends as soon as the run begins, so _attacking has to cover the run
    /// itself. The answer is the same for any hero.
    /// </summary>
    public bool Threatens(Hero hero) => _attacking || _attack is { IsAlive: true };

    public override void CancelActions()
    {
        bossProperty.CancelActions();
        _attacking = false;
        _attack?.Stop();
        _runTweener?.Kill();
        _movableProperty.CancelActions();
    }

    public override void SetDead()
    {
        base.SetDead();
        // With the zone switched off, a hero near the body no longer sets off attacks.
        attackZone.GameObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        attackZone.Bind(this, Attack);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _landingCollider = GetLandingCollider();
        _movableProperty.CheckToMove();
    }

    protected override void AddDamage()
    {
        base.AddDamage();
        // OnTouch cancels the patrol before it passes a touch on, so the golem is set moving again
        // after the damage.
        _movableProperty.CheckToMove();
    }

    bool CanChargeAt(Hero hero)
    {
        // A hero in motion, or one on another floor, gets the slam instead. With no floor found at
        // the start there is no charge at all.
        var restsOnThisFloor = !hero.IsMoving() && _landingCollider is { } floor && hero.IsSameLandingCollider(floor);
        return runAttackEnable && _movableProperty.AvailableToMove() && restsOnThisFloor;
    }

    /// <summary>The golem is broader than the hero, so it does not fit where a cornered hero stands.</summary>
    Vector3 StopShortOfWall(Vector3 target)
    {
        var body = Collider.Bounds;
        var way = target - Transform.Position;
        var direction = way.NormalizedOrZero();
        if (Util.GetRaycastHit(body.Center, direction, Layer.Wall) is not { } wall)
        {
            return target;
        }

        // Keeps half the body's width off the wall and never overshoots the target. From x = 0
        // toward a target at 6, with a body 3 wide, a wall 7 away gives 5.5, one 10 away gives 6,
        // and one 1 away gives 0, so the golem stays put.
        return Transform.Position + direction * Math.Clamp(wall.Distance - body.Size.X / 2, 0, way.Length());
    }

    IEnumerable<Wait> RunAttack(Vector3 target)
    {
        var end = StopShortOfWall(target);
        // Keeps the speed even at any distance: 5.5 units at a speed of 10 take 0.55 s.
        var moveTime = Vector3.Distance(Transform.Position, end) / runSpeed;
        // Turns by the target and not by the end, which may be the golem's own place when a wall
        // is close.
        TurnToward(target);
        bossProperty.RunCountDown(ChargeWindUp);
        yield return Wait.Seconds(ChargeWindUp);

        SoundManager.Instance.PlaySfx(hulkRoarSfx, RoarVolume);
        ChangeAnimationState(RunState);
        _attacking = true;
        // The routine ends here. The tween carries the body on, and its completion calls
        // FinishAttack.
        _runTweener = Transform.MoveTo(end, moveTime).Linear().OnComplete(FinishAttack);
    }

    IEnumerable<Wait> ShockWaveAttack(Vector3 target)
    {
        ChangeAnimationStateAcceptDuplicate(SlamState);
        SoundManager.Instance.PlaySfx(hulkRoarSfx, RoarVolume);
        var length = GetAnimationClip(SlamState)?.Length ?? 0;
        bossProperty.RunCountDown(SlamWindUpShare * length);
        // A clip of 2 s splits into 0.9 s before the blow and 1.1 s after it, and touch is deadly
        // only in the second part. With no clip both waits are zero.
        yield return Wait.Seconds(SlamWindUpShare * length);

        TurnToward(target);
        _attacking = true;
        ShakeWhenVisible(SlamShakeIntensity, SlamShakeTime);
        PlayWhenVisible(hulkClapSfx, ClapVolume);
        shockWave.Attack();
        bossProperty.ResetCountDown();
        yield return Wait.Seconds((1 - SlamWindUpShare) * length);

        FinishAttack();
    }

    void FinishAttack()
    {
        _attacking = false;
        ChangeAnimationState(nameof(AnimationType.Idle));
        bossProperty.ResetCountDown();
        _movableProperty.CheckToMove();
    }

    /// <summary>
    /// The flipped facing is toward -x, and a target straight above or below counts as that side.
    /// </summary>
    void TurnToward(Vector3 target) => Flip(target.X <= Transform.Position.X);
}
