namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>A property whose enemy must offer the interface <typeparamref name="T"/>.</summary>
public abstract class EnemyProperty<T> : EnemyProperty where T : class
{
    public T? property => enemy as T;

    private protected sealed override void Verify(Enemy e)
    {
        if (e is not T)
        {
            throw new InvalidOperationException("Require Implementation");
        }
    }
}
