namespace Tautline.Game.Ui;

/// <summary>A row with an icon for each enemy of the level.</summary>
public sealed class EnemyStatus : Component
{
    readonly List<EnemyCount> _enemyCounts = [];

    /// <summary>Builds an object with an <see cref="EnemyCount"/>.</summary>
    public required Recipe iconTemplate { get; init; }

    public void SetEnemyCount(int count)
    {
        Clear();
        for (var index = 0; index < count; index++)
        {
            _enemyCounts.Add(GameObject.AddChild(nameof(EnemyCount), iconTemplate).Get<EnemyCount>());
        }
    }

    public void Clear()
    {
        _enemyCounts.ForEach(icon => icon.GameObject.Destroy());
        _enemyCounts.Clear();
    }

    public void AddEnemyDead() => _enemyCounts.Find(icon => !icon.isDead)?.SetDead();
}
