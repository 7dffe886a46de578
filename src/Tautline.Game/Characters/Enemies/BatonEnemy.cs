/*
 * Runs an enemy whose patrol and attack take turns. The attack zone is given Attack as its
 * callback, which stops the patrol and starts the Swing routine; Swing warns the hero, plays the
 * attack clip and then sends the enemy back to its patrol. The blow is not struck in that routine:
 * the clip calls OnAttackImpact, which asks the zone afresh at that moment, so a hero who has left
 * in time is missed.
 */
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;

namespace Tautline.Game.Characters.Enemies;

/// <summary>Patrols, and swings at a hero who comes within reach. The blow kills a hero who is still there.</summary>
public sealed class BatonEnemy : Enemy, IThreat
{
    const float WindUpTime = 0.15f;
    const float HitTextRise = 0.5f;
    const float HitTextDepth = -2;
    const float MissTextDepth = -1;

    MovableProperty _movableProperty = null!;
    ThrowableProperty _throwableProperty = null!;
    Routine? _attack;

    /// <summary>The baton's head.</summary>
    public required Transform damagePoint { get; init; }

    public required AttackZone attackZone { get; init; }

    bool CanAct => !isDead && !_throwableProperty.IsSeized;

    /// <summary>Called by the attack clip at the moment of the blow.</summary>
    public void OnAttackImpact()
    {
        if (!CanAct)
        {
            return;
        }

        var point = damagePoint.Position;
        if (attackZone is { availableToImpact: true, target: { } hero })
        {
            hero.SetDead();
            // With the baton's head at (3, 1, 0) the hit text stands at (3, 1.5, -2), while a miss
            // puts its text at (3, 1, -1).
            VfxManager.Instance.GetEffect(new Vector3(point.X, point.Y + HitTextRise, HitTextDepth), EffectType.HitText);
        }
        else
        {
            VfxManager.Instance.GetEffect(point.WithZ(MissTextDepth), EffectType.MissText);
        }
    }

    /// <summary>
    /// Holds from the wind-up to the end of the clip, as the routine lives that long, but only for
    /// the hero who is the zone's target.
    /// </summary>
    public bool Threatens(Hero hero) => _attack is { IsAlive: true } && attackZone.target == hero;

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        _attack?.Stop();
    }

    public override void SetDead()
    {
        base.SetDead();
        attackZone.GameObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        attackZone.Bind(this, Attack);
        _throwableProperty = Bind<ThrowableProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    void Attack()
    {
        CancelActions();
        _attack = StartRoutine(Swing());
    }

    IEnumerable<Wait> Swing()
    {
        if (!CanAct)
        {
            yield break;
        }

        ChangeAnimationState(nameof(AnimationType.Idle));
        Attention();
        yield return Wait.Seconds(WindUpTime);
        // The hero may have left and the level may have ended during the wind-up, so the state is
        // read again after the wait.
        if (isDead || attackZone.target is not { } hero || GameManager.Instance.finishLevel)
        {
            yield break;
        }

        hero.WarnOf(this);
        if (GetAnimationClip(nameof(AnimationType.Attack)) is not { } clip)
        {
            yield break;
        }

        ChangeAnimationStateAcceptDuplicate(clip.Name);
        yield return Wait.Seconds(clip.Length);
        ChangeAnimationState(nameof(AnimationType.Idle));
        _movableProperty.CheckToMove();
    }
}
