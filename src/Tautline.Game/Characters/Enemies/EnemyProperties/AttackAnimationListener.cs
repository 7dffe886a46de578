namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>Passes the moment of the blow from the model's attack clip on to the enemy.</summary>
public sealed class AttackAnimationListener : Component
{
    public Action? response { get; set; }

    public void Raise() => response?.Invoke();
}
