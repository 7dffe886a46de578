using Tautline.Game.Characters.Enemies;
using Tautline.Game.KorOutline;
using Tautline.Game.Managers;

namespace Tautline.Game.Weapons;

/// <summary>Something that an enemy holds or wears. It rides along until it is dropped, and then lies in the level.</summary>
public class EnemyWeapon : Component
{
    const float DropImpulse = 10;
    const float DropRadius = 5;

    /// <summary>The owner, away from whose chest the weapon is pushed. Without one it just falls.</summary>
    protected Enemy? Enemy { get; private set; }

    protected MeshOutline? meshOutline { get; private set; }
    protected Collider Collider { get; private set; } = null!;
    protected Rigidbody Rigidbody { get; private set; } = null!;
    protected bool IsDrop { get; set; }

    public void SetEnemy(Enemy enemy) => Enemy = enemy;

    /// <summary>Lets the weapon fall free. It works once.</summary>
    public virtual void Drop()
    {
        if (IsDrop)
        {
            return;
        }

        IsDrop = true;
        Transform.SetParent(LevelManager.Instance.currentDynamicObjects?.Transform);
        GameObject.Layer = Layer.Dead;
        Collider.IsTrigger = false;
        Collider.Enabled = true;
        Rigidbody.IsKinematic = false;
        if (Enemy is not null)
        {
            Rigidbody.AddExplosionImpulse(DropImpulse, Enemy.chest.Position, DropRadius);
        }
    }

    protected override void OnCreate()
    {
        Collider = GameObject.Get<Collider>();
        Rigidbody = GameObject.Get<Rigidbody>();
        Collider.Enabled = false;
        Rigidbody.IsKinematic = true;
        SetupOutline();
    }

    protected virtual void SetupOutline()
    {
        meshOutline = GameObject.Find<MeshOutline>();
        meshOutline?.UseInkLine();
    }
}
