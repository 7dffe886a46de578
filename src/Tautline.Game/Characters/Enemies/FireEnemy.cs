using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>Patrols behind a lit torch. It only warns a hero who comes near: the flame does the harm.</summary>
public sealed class FireEnemy : Enemy, IThreat
{
    MovableProperty _movableProperty = null!;
    ThrowableProperty _throwableProperty = null!;

    /// <summary>What falls off at its death, without a push.</summary>
    public IReadOnlyList<EnemyWeapon> props { get; init; } = [];

    public required GameObject fireEffect { get; init; }

    public required AttackZone attackZone { get; init; }

    /// <summary>The flame comes no nearer once the welder has stopped or turned away.</summary>
    public bool Threatens(Hero hero) => _movableProperty.isMoving && attackZone.target == hero;

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        fireEffect.SetActive(false);
    }

    public override void SetDead()
    {
        base.SetDead();
        attackZone.GameObject.SetActive(false);
        foreach (var prop in props)
        {
            prop.Drop();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        attackZone.Bind(this, Warning);
        _throwableProperty = Bind<ThrowableProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
        fireEffect.SetActive(true);
    }

    void Warning()
    {
        var isPlaying = GameManager.Instance is { startLevel: true, finishLevel: false };
        if (isPlaying && !isDead && !_throwableProperty.IsSeized && attackZone.target is { } hero)
        {
            Attention();
            hero.WarnOf(this);
        }
    }
}
