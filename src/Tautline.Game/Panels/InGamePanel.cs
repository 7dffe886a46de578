using Tautline.Game.Korva;
using Tautline.Game.Ui;

namespace Tautline.Game.Panels;

/// <summary>The screen that is up while a level is played: the enemy icons and the streak announcer.</summary>
public sealed class InGamePanel : Panel
{
    EnemyStatus _enemyStatus = null!;
    Combo _combo = null!;

    public override void Show()
    {
        _combo.Reset();
        _enemyStatus.Clear();
        base.Show();
    }

    public void OnStartLevel(StartLevel startLevel) => _enemyStatus.SetEnemyCount(startLevel.enemyCount);

    public void UpdateEnemyStatus()
    {
        _enemyStatus.AddEnemyDead();
        _combo.OnEnemyDead();
    }

    protected override void OnCreate()
    {
        _enemyStatus = GameObject.GetInChildren<EnemyStatus>();
        _combo = GameObject.GetInChildren<Combo>();
    }
}
