namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>A trigger on a child of the enemy that knows whether the hero is inside, for as long as the enemy lives.</summary>
public sealed class AttackZone : EnemyProperty, ITriggerListener
{
    /// <summary>Called when the hero enters.</summary>
    public Action? OnAvailableToImpact { get; set; }

    public bool availableToImpact { get; private set; }
    public Hero? target { get; private set; }

    public void Bind(Enemy owner, Action onHeroEnters)
    {
        SetEnemy(owner);
        OnAvailableToImpact = onHeroEnters;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!Tracks(other))
        {
            return;
        }

        target = other.GameObject.Find<Hero>();
        if (target is not null)
        {
            availableToImpact = true;
            OnAvailableToImpact?.Invoke();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (Tracks(other))
        {
            target = null;
            availableToImpact = false;
        }
    }

    protected override void OnAwake()
    {
    }

    bool Tracks(Collider other) => !enemy.isDead && other.GameObject.Tag == Tags.Player;
}
