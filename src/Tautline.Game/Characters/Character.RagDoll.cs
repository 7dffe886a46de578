using Tautline.Game.Utils;

namespace Tautline.Game.Characters;

// The ragdoll: bodies on the bones that follow the animation until they are let loose.
public abstract partial class Character
{
    List<Joint> ragdollJoints = [];
    List<Collider> ragDollColliders = [];
    List<Rigidbody> ragDollRigidbodies = [];
    Collider rootRagDollCollider = null!;
    bool isDismemberedBody;

    /// <summary>The hips.</summary>
    public required Rigidbody rootRagdollRigidbody { get; init; }

    public bool RagDollEnable { get; protected set; }

    /// <summary>The bones whose joints can be torn apart.</summary>
    protected virtual IReadOnlyList<string> BodyPartNames =>
    [
        "herobrine_3D_rig:Shoulder_L",
        "herobrine_3D_rig:Shoulder_R",
        "herobrine_3D_rig:Head_M",
        "herobrine_3D_rig:Hip_L",
        "herobrine_3D_rig:Hip_R",
    ];

    public Rigidbody GetRootRagdollRigidbody() => rootRagdollRigidbody;

    public Collider GetRootRagdollCollider() => rootRagDollCollider;

    /// <summary>In the order of the joints, and the root's last.</summary>
    public IReadOnlyList<Collider> GetRagdollColliders() => ragDollColliders;

    /// <inheritdoc cref="GetRagdollColliders"/>
    public IReadOnlyList<Rigidbody> GetRagdollRigidbodies() => ragDollRigidbodies;

    public virtual void EnableRagDoll()
    {
        ragDollColliders.ForEach(collider => collider.IsTrigger = false);
        SetRagDoll(true);
    }

    /// <summary>Blasts every part of the ragdoll away from a point.</summary>
    public virtual void AddAffectToRagDollBody(float force, Vector3 pos, float radius = 1)
    {
        ragDollRigidbodies.ForEach(body => body.AddExplosionImpulse(force, pos, radius));
    }

    /// <summary>Tears off as many limbs as <paramref name="slot"/> says, chosen at random. It works once.</summary>
    public virtual void DismemberedBody(int slot)
    {
        if (isDismemberedBody)
        {
            return;
        }

        var partNames = Util.GetSubArrayBySlot(slot, BodyPartNames);
        foreach (var joint in ragdollJoints.Where(joint => partNames.Contains(joint.GameObject.Name)))
        {
            joint.Destroy();
        }

        isDismemberedBody = true;
    }

    protected virtual void DisableRagDoll()
    {
        if (IsAlive)
        {
            SetRagDoll(false);
        }
    }

    void CollectRagDoll()
    {
        ragdollJoints = rootRagdollRigidbody.GameObject.FindAllInChildren<Joint>();
        List<GameObject> parts = [.. ragdollJoints.Select(joint => joint.GameObject), rootRagdollRigidbody.GameObject];
        ragDollColliders = parts.ConvertAll(part => part.Get<Collider>());
        ragDollRigidbodies = parts.ConvertAll(part => part.Get<Rigidbody>());
        rootRagDollCollider = ragDollColliders[^1];
    }

    void SetRagDoll(bool isLoose)
    {
        RagDollEnable = isLoose;
        Animator?.Enabled = !isLoose;
        Collider.Enabled = !isLoose;
        ragDollColliders.ForEach(collider => collider.Enabled = isLoose);
        ragDollRigidbodies.ForEach(body => body.IsKinematic = !isLoose);
    }
}
