using Tautline.Game.KorOutline;
using Tautline.Game.Managers;

namespace Tautline.Game.Blocks;

/// <summary>Bursts into its child pieces when the hero enters its trigger, or when a bomb or a shock wave breaks it.</summary>
public class BreakableObject : Component, ITriggerListener
{
    const float BurstRadius = 5;
    const float StrongestTorque = 90;
    const float PieceSeconds = 5;
    const float ShrinkSeconds = 0.5f;

    protected MeshOutline? meshOutline;
    protected Collider mainCollider = null!;
    protected List<Rigidbody> childRigidBodies = [];
    protected List<Collider> childColliders = [];

    public required IReadOnlyList<AudioClip> breakSfx { get; init; }

    public float breakForce { get; init; } = 15;

    /// <summary>Changes the object's look from whole to broken.</summary>
    public Action? onBreak { get; init; }

    public bool isBreak { get; private set; }

    /// <summary>The pieces fly from the point, or from the object's position when there is none.</summary>
    public virtual void Break(Vector3? collisionPoint = null)
    {
        if (isBreak)
        {
            return;
        }

        isBreak = true;
        mainCollider.Enabled = false;
        SoundManager.Instance.PlaySfx(breakSfx);
        onBreak?.Invoke();
        foreach (var body in childRigidBodies)
        {
            body.IsKinematic = false;
            body.AddExplosionImpulse(breakForce, collisionPoint ?? Transform.Position, BurstRadius);

            // Not cosmetic: a piece stops a beam or a line of sight wherever it lands.
            body.AddTorque(Vector3.UnitY * Chance.Gameplay.Between(-StrongestTorque, StrongestTorque));
        }

        foreach (var collider in childColliders)
        {
            collider.Enabled = true;
            collider.IsTrigger = false;
            collider.GameObject.Layer = Layer.Dead;
            DestroyDelay(collider.Transform, PieceSeconds).Forget();
        }
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == Tags.Player)
        {
            Break(other.ClosestPointOnBounds(other.Transform.Position));
        }
    }

    protected override void OnCreate()
    {
        mainCollider = GameObject.Get<Collider>();
        childRigidBodies = GameObject.FindAllInChildren<Rigidbody>();
        childColliders = GameObject.FindAllInChildren<Collider>().FindAll(collider => collider.GameObject != GameObject);
        childColliders.ForEach(collider => collider.Enabled = false);

        meshOutline = GameObject.Find<MeshOutline>();
        if (meshOutline is not null)
        {
            meshOutline.renderers = [.. GameObject.FindAllInChildren<Renderer>()];
            meshOutline.UseInkLine();
        }
    }

    /// <summary>Shrinks a piece to nothing. It stays in the level until that is discarded.</summary>
    protected virtual async Task DestroyDelay(Transform piece, float delay)
    {
        await Delay(delay);
        if (piece.IsAlive)
        {
            piece.ScaleTo(0, ShrinkSeconds);
        }
    }
}
