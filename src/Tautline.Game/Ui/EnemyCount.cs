namespace Tautline.Game.Ui;

/// <summary>One enemy's icon.</summary>
public sealed class EnemyCount : Component
{
    public required Image countImage { get; init; }

    /// <summary>Lies over the picture once the enemy is dead.</summary>
    public required Image deadImage { get; init; }

    public bool isDead { get; private set; }

    public void SetDead()
    {
        isDead = true;
        deadImage.GameObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        countImage.GameObject.SetActive(true);
        deadImage.GameObject.SetActive(isDead);
    }
}
