using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;

namespace Tautline.Game.Characters.Enemies;

/// <summary>
/// An enemy with hit points: a touch costs it one and throws the hero back. It is never pulled, nor is anything thrown at it.
/// </summary>
public abstract class BossEnemy : Enemy, IBossProperty, IUpdatable
{
    const string HitFrontState = "Hit Front";
    const string HitBehindState = "Hit Behind";

    bool _heroRestsAgainst;

    public BossProperty bossProperty { get; private set; } = null!;

    /// <summary>Whether a touch would now kill the hero instead of hurting the boss.</summary>
    public virtual bool IsLethal => false;

    protected override Sfx? DeathSound => null;

    protected bool IsVisible => CameraManager.Instance.CheckObjectIsVisible(Collider);

    public override void OnTouch(Touch touch)
    {
        if (isDead || HeroOf(touch.Other) is not { } hero)
        {
            return;
        }

        AddDamage();
        if (!isDead)
        {
            hero.MoveAfterRepel(-hero.GetMoveDirection());
        }
    }

    /// <summary>Counts the shot of a hero who rested against the boss, since that begins no new contact.</summary>
    public void Update()
    {
        if (LevelManager.Instance.currentHero is not { IsAlive: true } hero || !Collider.Touches(hero.GetCollider()))
        {
            _heroRestsAgainst = false;
            return;
        }

        var setsOff = _heroRestsAgainst && hero.IsMoving();
        _heroRestsAgainst = !hero.IsMoving();
        var towardBoss = Transform.Position.X - hero.Transform.Position.X;
        if (setsOff && hero.GetMoveDirection().X * towardBoss > 0)
        {
            OnTouch(new Touch(hero.GetCollider(), hero.chest.Position));
        }
    }

    public virtual async Task Hit()
    {
        if (LevelManager.Instance.currentHero is not { IsAlive: true } hero)
        {
            return;
        }

        var heroOffset = hero.Transform.Position.X - Transform.Position.X;
        var isInFront = isFlip ? heroOffset <= 0 : heroOffset >= 0;
        var reaction = isInFront ? HitFrontState : HitBehindState;
        await ChangeAndWaitAnimationState(reaction);

        // A boss that has already walked on would otherwise slide along in its idle pose.
        if (CurrentAnimationState == reaction)
        {
            ChangeAnimationState(nameof(AnimationType.Idle));
        }
    }

    public override void SetDead()
    {
        if (isDead)
        {
            return;
        }

        base.SetDead();
        bossProperty.CancelActions();
        bossProperty.GameObject.SetActive(false);
        SoundManager.Instance.PlaySfx(bossProperty.dieSfx);
    }

    public override void Flip(bool val) => bossProperty.Flip(val);

    /// <summary>The hero whose main collider this is, if it is one.</summary>
    protected static Hero? HeroOf(Collider other) => other.GameObject.Tag == Tags.Player ? other.GameObject.Find<Hero>() : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        bossProperty = GameObject.GetInChildren<BossProperty>();
        bossProperty.SetEnemy(this);
    }

    /// <summary>Takes a hit point and stops what the boss is doing. A living kind then starts its cycle anew.</summary>
    protected virtual void AddDamage()
    {
        bossProperty.AddDamage();
        CancelActions();
    }

    /// <summary>Kills a hero who met a live blow, and hurls the body away from the boss.</summary>
    protected void StrikeDown(Hero hero, float force)
    {
        hero.SetDead();
        hero.AddAffectToRagDollBody(force, chest.Position);
    }

    protected void PlayWhenVisible(IReadOnlyList<AudioClip> clips, float volume = 1)
    {
        if (IsVisible)
        {
            SoundManager.Instance.PlaySfx(clips, volume);
        }
    }

    protected void ShakeWhenVisible(float intensity, float time)
    {
        if (IsVisible)
        {
            CameraManager.Instance.Shake(intensity, time);
        }
    }
}
