/*
 * Drives a boss through a repeating cycle. Run waits out a wind-up and starts one leg of the
 * MovableProperty patrol, OnMoveComplete handles the crash at its end, and Stun dazes the boss and
 * calls Run again. The waits share the token of _tokenSource, so CancelActions breaks the cycle at
 * whichever wait it has reached. A hit does this through the base AddDamage, after which the
 * override starts a new cycle if the boss still lives.
 */
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;
using Tautline.Game.Utils;

namespace Tautline.Game.Characters.Enemies;

/// <summary>The bulldozer. It charges from wall to wall, and can be hit only between two charges.</summary>
public sealed class RhinoRunner : BossEnemy
{
    public const float UsualWaitStun = 3;
    public const float UsualWaitToRun = 1;

    const string StunState = "Stun";

    /// <summary>The pause before the first wind-up, and before the one that follows a hit.</summary>
    const float StartDelay = 0.5f;

    const float BlowForce = 35;
    const float ImpactShakeIntensity = 1;
    const float FootfallShakeIntensity = 0.5f;
    const float ShakeTime = 0.1f;
    const float StunSoundDelay = 0.2f;
    const float StunVolume = 0.5f;

    MovableProperty _movableProperty = null!;
    CancellationTokenSource _tokenSource = new();

    /// <summary>The seconds that it stays dazed after the clip of the crash.</summary>
    public float waitStun { get; init; } = UsualWaitStun;

    /// <summary>The wind-up before each charge.</summary>
    public float waitToRun { get; init; } = UsualWaitToRun;

    public required Transform impactPoint { get; init; }
    public required Transform leftFoot { get; init; }
    public required Transform rightFoot { get; init; }
    public required ParticleSystem stunEffect { get; init; }
    public required IReadOnlyList<AudioClip> wallImpactSfx { get; init; }
    public required IReadOnlyList<AudioClip> stunSfx { get; init; }
    public required IReadOnlyList<AudioClip> runSfx { get; init; }

    /// <summary>
    /// Turns true when a leg starts and false when Stun cancels the patrol at the crash, so a touch
    /// hurts the boss during both the wind-up and the daze.
    /// </summary>
    public override bool IsLethal => _movableProperty.isMoving;

    /// <summary>Called by the clip of the charge at each footfall.</summary>
    public void PlayRunFx(bool left)
    {
        PlayWhenVisible(runSfx);
        ShakeWhenVisible(FootfallShakeIntensity, ShakeTime);
        VfxManager.Instance.GetEffect((left ? leftFoot : rightFoot).Position, EffectType.TentacleCollision);
    }

    public override void OnTouch(Touch touch)
    {
        if (!IsLethal)
        {
            base.OnTouch(touch);
        }
        else if (HeroOf(touch.Other) is { } hero)
        {
            StrikeDown(hero, BlowForce);
        }
    }

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        _tokenSource.Cancel();
        // A cancelled source stays cancelled, so the next cycle needs a fresh one for its waits.
        _tokenSource = new CancellationTokenSource();
    }

    public override void SetDead()
    {
        base.SetDead();
        stunEffect.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveFinish = OnMoveComplete;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(StartDelay).Forget();
    }

    protected override void OnDestroy() => _tokenSource.Cancel();

    protected override void AddDamage()
    {
        stunEffect.Hide();
        base.AddDamage();
        // The base call cancels the old cycle, so the new one has to start after it. With the
        // default wind-up the next charge comes 0.5 + 1 = 1.5 seconds after the hit.
        if (!isDead)
        {
            Run(StartDelay).Forget();
        }
    }

    // Every death cancels the token, so no step after a wait has to ask whether the boss still lives.
    async Task Run(float delay)
    {
        if (delay != 0)
        {
            await Delay(delay, _tokenSource.Token);
        }

        stunEffect.Hide();
        // Null until the first charge. After that, X returns to the end of the last leg in case
        // the boss was shifted, while Y and Z stay as they are.
        if (_movableProperty.GetCurrentPosition() is { } endOfLastCharge)
        {
            Transform.Position = Transform.Position with { X = endOfLastCharge.X };
        }

        PlayWhenVisible(bossProperty.idleSfx);
        bossProperty.RunCountDown(waitToRun);
        await Delay(waitToRun, _tokenSource.Token);
        // Each start aims for the first point, or the next one if already there. With points -4
        // and 4, a boss at -4 charges to 4, and from 4 back to -4. With fewer than two points
        // nothing starts and the cycle ends here.
        _movableProperty.Move();
    }

    void OnMoveComplete()
    {
        ShakeWhenVisible(ImpactShakeIntensity, ShakeTime);
        PlayWhenVisible(wallImpactSfx);
        VfxManager.Instance.GetEffect(impactPoint.Position, EffectType.TentacleCollision);
        Stun().Forget();
    }

    async Task Stun()
    {
        stunEffect.Show();
        bossProperty.ResetCountDown();
        // The patrol would otherwise begin another leg by itself after its own pause, 1 to 4
        // seconds by default, without a wind-up.
        _movableProperty.CancelActions();
        if (IsVisible)
        {
            SoundManager.Instance.PlaySfxDelay(stunSfx, StunSoundDelay, StunVolume).Forget();
        }

        await ChangeAndWaitAnimationState(StunState, _tokenSource.Token);
        ChangeAnimationState(nameof(AnimationType.Idle));
        await Delay(waitStun, _tokenSource.Token);
        await Run(0);
    }
}
