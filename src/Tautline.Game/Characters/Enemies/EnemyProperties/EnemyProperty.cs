namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>A piece of behaviour that enemy kinds share. It does nothing until its enemy binds it.</summary>
public abstract class EnemyProperty : Component
{
    protected Enemy enemy { get; private set; } = null!;

    public void SetEnemy(Enemy e)
    {
        enemy = e;
        Verify(e);
        OnAwake();
    }

    /// <summary>Runs when the property is bound.</summary>
    protected abstract void OnAwake();

    /// <summary>Throws when the property cannot work with this enemy.</summary>
    private protected virtual void Verify(Enemy e)
    {
    }
}
