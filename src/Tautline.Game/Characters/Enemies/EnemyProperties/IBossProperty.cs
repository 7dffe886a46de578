namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>What <see cref="BossProperty"/> needs of its boss.</summary>
public interface IBossProperty
{
    /// <summary>The reaction to a lost hit point. It starts before the point is taken.</summary>
    Task Hit();
}
