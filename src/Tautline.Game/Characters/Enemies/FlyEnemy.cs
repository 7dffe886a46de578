/*
 * Waits for play to begin, then looks for the hero at intervals while the enemy patrols. The first
 * sighting ends both the watch and the patrol and starts a routine that pauses, finds the wall
 * point behind the hero, moves the body there and blinks its materials. A trigger contact while it
 * lives sets off the blast, in the dive or before it. The tween and the routines are kept in
 * fields so that CancelActions can stop them and put the normal materials back.
 */
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;
using Tautline.Game.Utils;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>Patrols until it sees the hero, then dives once at the wall behind them. Any contact blows it up.</summary>
public sealed class FlyEnemy : Enemy, ITriggerListener, IThreat
{
    public const float BlastRadius = 1.25f;

    const float WatchInterval = 0.25f;
    const float AttentionTime = 0.5f;
    const float DiveSpeedFactor = 6;
    const float WarningDistance = 2.5f;
    const float WarningAngle = 30;
    const float BlinkTime = 0.05f;

    FlyableProperty _flyableProperty = null!;
    Material[] _initMaterials = [];
    Tween? _attackTweener;
    Routine? _dive;
    Routine? _blink;

    /// <summary>Multiplies the speed of the dive.</summary>
    public float speed { get; init; } = 1;

    public required Material dangerMaterial { get; init; }

    public required SkinnedMeshRenderer skinnedMeshRenderer { get; init; }

    protected override IReadOnlyList<string> BodyPartNames => ["joint2_M", "joint4_M"];

    /// <summary>The hero's touch is a contact like any other, and no knock-out.</summary>
    public override void OnTouch(Touch touch)
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isDead)
        {
            Explosion();
        }
    }

    /// <summary>
    /// The tween is null until the dive starts, so an enemy that still patrols or pauses is no
    /// threat.
    /// </summary>
    public bool Threatens(Hero hero) => _attackTweener is { IsRunning: true };

    public override void CancelActions()
    {
        _attackTweener?.Kill();
        _flyableProperty.CancelActions();
        _dive?.Stop();
        _blink?.Stop();
        // Comes after the blink has stopped, which may have been halfway through a flash with the
        // danger material on.
        Wear(_initMaterials);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _flyableProperty = Bind<FlyableProperty>();

        // The materials after these are the outline's, which takes no part in the blink.
        _initMaterials = skinnedMeshRenderer.Materials[..skinnedMeshRenderer.Mesh.Submeshes.Length];
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Tweens move the body, not forces, and contacts arrive through OnTriggerEnter instead of
        // pushing it.
        Rigidbody.IsKinematic = true;
        Collider.IsTrigger = true;
        _flyableProperty.CheckToMove();
        CheckAndAttack().Forget();
    }

    async Task CheckAndAttack()
    {
        await this.WaitForPlay();
        while (!isDead)
        {
            if (this.CanSeeHero())
            {
                Attack();
                return;
            }

            await Delay(WatchInterval);
        }
    }

    void Attack()
    {
        CancelActions();
        _dive = StartRoutine(Dive());
    }

    IEnumerable<Wait> Dive()
    {
        Attention();
        yield return Wait.Seconds(AttentionTime);
        if (LevelManager.Instance.currentHero is not { IsAlive: true } hero)
        {
            yield break;
        }

        var target = hero.Transform.Position;
        if (Util.GetRaycastHit(chest.Position, target - chest.Position, Layer.Wall) is not { } wall)
        {
            yield break;
        }

        // Taken before the tween moves the body, so it keeps the course of the whole dive for the
        // angle check below.
        var direction = wall.Point - Transform.Position;
        StartDive(wall.Point);
        yield return Wait.Until(() => Vector3.Distance(chest.Position, target) <= WarningDistance);
        // The wait above measures to where the hero stood when the dive began. A hero who has
        // since moved 30 degrees or more off the course gets no warning.
        if (hero.IsAlive && direction.AngleTo(hero.Transform.Position - Transform.Position) < WarningAngle)
        {
            hero.WarnOf(this);
        }
    }

    void StartDive(Vector3 end)
    {
        SoundManager.Instance.PlaySfx(Sfx.Laugh, 1);
        Flip(Transform.Position.X >= end.X);
        _blink = StartRoutine(PlayDangerEffect());
        // At speed 1 the dive covers 6 units a second, so 12 units take 2 seconds.
        _attackTweener = Transform.MoveTo(end, Vector3.Distance(chest.Position, end) / (speed * DiveSpeedFactor)).Linear();
        ChangeAnimationState(nameof(AnimationType.Attack));
    }

    IEnumerable<Wait> PlayDangerEffect()
    {
        var dangerMaterials = Array.ConvertAll(_initMaterials, _ => dangerMaterial);
        while (!isDead)
        {
            Wear(dangerMaterials);
            yield return Wait.Seconds(BlinkTime);
            Wear(_initMaterials);
            yield return Wait.Seconds(BlinkTime);
        }
    }

    void Wear(Material[] materials)
    {
        // With two submeshes and three materials, slots 0 and 1 are replaced and slot 2, the
        // outline's, is kept.
        skinnedMeshRenderer.Materials = [.. materials, .. skinnedMeshRenderer.Materials.AsSpan(materials.Length)];
    }

    void Explosion()
    {
        Blast.Show(chest.Position);
        Blast.Jolt(HapticPreset.MediumImpact);
        Blast.Kill(Transform.Position, BlastRadius);
        Collider.Enabled = false;
        Rigidbody.IsKinematic = true;
    }
}
