namespace Tautline.Game.Ui.Boss;

/// <summary>A boss's hit bar.</summary>
public sealed class BossHp : Component
{
    /// <summary>One segment for each hit point, emptied from the first to the last.</summary>
    public required IReadOnlyList<BossHpItem> bossHpItems { get; init; }

    public void OnAddDamage() => bossHpItems.FirstOrDefault(item => item.IsActive())?.Disable();

    public void Clear()
    {
        foreach (var item in bossHpItems)
        {
            item.Clear();
        }
    }
}
