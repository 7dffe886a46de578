/*
 * Drives a standing enemy with two parts that work together: CheckAndAttack, a loop that looks for
 * the hero until this enemy is dead or seized, and ThrowBomb, a routine for a single throw. A
 * sighting starts a new routine in place of the last one. The _ready flag carries the bomb's state
 * between them: a throw clears it, and the callback handed to PrepareWeapon sets it again.
 */
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;
using Tautline.Game.Utils;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>Stands and throws its bomb whenever it sees the hero. Its weapon must be a <see cref="Bomb"/>.</summary>
public sealed class BombEnemy : Enemy
{
    /// <summary>The moment of the attack clip at which the hand lets go.</summary>
    public const float ReleaseTime = 0.544326f;

    const float AttackInterval = 4;
    const float WatchInterval = 0.5f;
    const float AttentionTime = 0.5f;
    const float RearmDelay = 0.5f;
    const int IdleStateCount = 3;

    ThrowableProperty _throwableProperty = null!;
    Bomb _bomb = null!;
    Routine? _attack;
    bool _ready = true;

    /// <summary>Holds the armed bomb.</summary>
    public required Transform hand { get; init; }

    protected override IReadOnlyList<string> BodyPartNames => ["joint4_L", "Shoulder_R", "Head_M", "Hip_L", "Hip_R"];

    /// <summary>
    /// Stops the throw alone; the watching loop goes on and may start another.
    /// </summary>
    public override void CancelActions() => _attack?.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        _throwableProperty = Bind<ThrowableProperty>();
        // The cast gives null for a missing weapon as well as for one of another kind, so both
        // fail here and not at the first throw.
        _bomb = enemyWeapon as Bomb ?? throw new InvalidOperationException($"{GameObject} has no bomb.");
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayIdleAnimation();
        CheckAndAttack().Forget();
    }

    void PlayIdleAnimation() => ChangeAnimationState(Util.GetRandomAnimationState(nameof(AnimationType.Idle), 1, IdleStateCount));

    async Task CheckAndAttack()
    {
        await this.WaitForPlay();
        while (!isDead && !_throwableProperty.IsSeized)
        {
            var seesHero = this.CanSeeHero();
            if (seesHero)
            {
                Attack();
            }

            await Delay(seesHero ? AttackInterval : WatchInterval);
        }
    }

    void Attack()
    {
        CancelActions();
        _attack = StartRoutine(ThrowBomb());
    }

    IEnumerable<Wait> ThrowBomb()
    {
        Log.Info("!!!");
        TurnToHero();
        Attention();
        yield return Wait.Seconds(AttentionTime);
        // A hero who slips out of sight within the half second calls off the throw, though the
        // loop still waits out its 4 seconds.
        if (!this.CanSeeHero())
        {
            Log.Info("Cancel bomb attack");
            yield break;
        }

        Log.Info("Bomb attack");
        yield return Wait.Until(() => _ready);
        TurnToHero();
        // ReleaseTime is counted from the start of the clip, so the clip is restarted here and
        // without a fade.
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Attack), transitionDuration: 0);
        yield return Wait.Seconds(ReleaseTime);

        SoundManager.Instance.PlaySfx(Sfx.Throw, 1);
        _bomb.Throw();
        _ready = false;
        // Waits out the rest of the clip: one of 1.2 s has about 0.66 s left after the release.
        yield return Wait.Seconds((GetAnimationClip(nameof(AnimationType.Attack))?.Length ?? 0) - ReleaseTime);

        PlayIdleAnimation();
        yield return Wait.Seconds(RearmDelay);
        _bomb.PrepareWeapon(() => _ready = true);
    }

    // Unlike the other kinds, its flipped facing is the one toward +x.
    void TurnToHero()
    {
        if (LevelManager.Instance.currentHero is { IsAlive: true } hero)
        {
            Flip(Transform.Position.X <= hero.Transform.Position.X);
        }
    }
}
