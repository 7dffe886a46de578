namespace Tautline.Game.Weapons;

public sealed class Bomb : EnemyWeapon
{
    public void Explosion() => Collider.Enabled = false;
}
