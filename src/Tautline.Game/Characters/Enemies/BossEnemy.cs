namespace Tautline.Game.Characters.Enemies;

/// <summary>An enemy with hit points. It is never pulled, nor is anything thrown at it.</summary>
public abstract class BossEnemy : Enemy
{
    protected override Sfx? DeathSound => null;
}
