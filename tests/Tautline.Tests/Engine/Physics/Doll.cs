/*
 * Builds a jointed figure for the ragdoll tests out of nested objects with a capsule and a body
 * each. The constructor makes the parts through AddPart, kinematic and with their colliders off,
 * so nothing falls until SetLimp(true).
 */
namespace Tautline.Tests;

/// <summary>A ragdoll of eleven parts, switched the way a character switches its own.</summary>
sealed class Doll
{
    /// <summary>
    /// The joints with their rest positions in the parent's space; the hips have no joint and are
    /// missing here.
    /// </summary>
    readonly List<(Joint Joint, Vector3 Pivot)> _pivots = [];

    public Doll(Vector3 hips)
    {
        Root = PhysicsTest.Place(hips, self =>
        {
            // Hips must be set first, because the parts below are attached to it.
            Hips = AddPart(self, null, Vector3.Zero, 0.12f);
            var chest = AddPart(Hips.GameObject, Hips, new(0, 0.1f, 0), 0.18f);
            AddPart(chest.GameObject, chest, new(0, 0.2f, 0), 0.26f);
            foreach (var side in new[] { -1, 1 })
            {
                var arm = AddPart(chest.GameObject, chest, new(side * 0.13f, 0.16f, 0), -0.14f);
                AddPart(arm.GameObject, arm, new(0, -0.14f, 0), -0.14f, hinge: (0, 120));
                var thigh = AddPart(Hips.GameObject, Hips, new(side * 0.06f, 0, 0), -0.16f);
                // The second side overwrites the first, so Shin ends up as the one at positive x.
                Shin = AddPart(thigh.GameObject, thigh, new(0, -0.16f, 0), -0.16f, hinge: (0, 120));
            }
        });
    }

    public GameObject Root { get; }
    public Rigidbody Hips { get; private set; } = null!;
    public Rigidbody Shin { get; private set; } = null!;
    public List<Rigidbody> Parts { get; } = [];

    /// <summary>
    /// A part's origin is its joint, so its distance from the rest position shows how far the joint
    /// is pulled apart. Moving the whole doll does not change it.
    /// </summary>
    public float WidestGap => _pivots.Max(held => Vector3.Distance(held.Pivot, held.Joint.Transform.LocalPosition));

    /// <summary>
    /// Sets the hips like the other parts, so a test that wants to hold them must make them
    /// kinematic again afterwards.
    /// </summary>
    public void SetLimp(bool limp, bool asTrigger = false)
    {
        foreach (var part in Parts)
        {
            var collider = part.GameObject.Get<Collider>();
            (collider.Enabled, collider.IsTrigger, part.IsKinematic) = (limp, asTrigger, !limp);
        }
    }

    public void Blast(float force, Vector3 point) => Parts.ForEach(part => part.AddExplosionImpulse(force, point, radius: 1));

    Rigidbody AddPart(GameObject parent, Rigidbody? connected, Vector3 pivot, float length, (float, float)? hinge = null)
    {
        var part = parent.AddChild("Part");
        part.Transform.LocalPosition = pivot;
        // A negative length makes the part hang down: -0.16 puts the center at -0.08, with a
        // height of 0.16.
        var middle = Vector3.UnitY * length / 2;
        part.Add(new CapsuleCollider { Radius = 0.05f, Height = Math.Abs(length), Center = middle, Enabled = false });
        Parts.Add(part.Add(new Rigidbody { IsKinematic = true, Mass = 1.8f }));
        if (connected is not null)
        {
            var axis = hinge is null ? Vector3.UnitY : Vector3.UnitZ;
            _pivots.Add((part.Add(new Joint { ConnectedBody = connected, Axis = axis, Hinge = hinge }), pivot));
        }

        return Parts[^1];
    }
}
