/*
 * Builds a model's objects and components under one scene object, and finds its bones and points
 * by name. The constructor's order matters: the bones come first because the points, the ragdoll
 * and the renderer attach to them, and secondary motion comes last because it reads the animator's
 * clips and looks up a point or bone. The arrays of bones that pass between the steps are indexed
 * as in the skeleton.
 */
namespace Tautline.Content.Figures;

/// <summary>A model built in the scene: the handles that a template wires into its components.</summary>
public sealed class Figure
{
    /// <summary>
    /// Bones and points share these names, so no point may be called like a bone; ModelReader
    /// refuses such a model.
    /// </summary>
    readonly Dictionary<string, Transform> _places = [];
    readonly Rigidbody? _ragdollRoot;

    internal Figure(GameObject self, Model model, IReadOnlyDictionary<string, AnimationClip> clips)
    {
        // Set before anything else, since the steps below read both.
        Object = self;
        Model = model;
        var bones = AddBones();
        AddPoints(bones);
        _ragdollRoot = AddRagdoll(bones);
        Renderer = self.Add(new SkinnedMeshRenderer { Mesh = model.Mesh, Bones = bones, Material = model.Material });

        Animator = self.Add(new Animator
        {
            Bones = [.. model.Skeleton.Bones.Select(bone => FollowsClips(bone) ? bones[bone.Index] : null)],
            LimpScales = [.. model.Skeleton.Bones.Select(bone => bone.LimpScale)],
            Clips = clips,
        });
        AddSecondaryMotion(bones);
    }

    /// <summary>The child of the owner that carries the renderer and the animator. Turning it turns the figure alone.</summary>
    public GameObject Object { get; }

    public Model Model { get; }

    public SkinnedMeshRenderer Renderer { get; }

    public Animator Animator { get; }

    public Rigidbody RagdollRoot =>
        _ragdollRoot ?? throw new InvalidOperationException($"The model \"{Model.Name}\" has no ragdoll.");

    /// <summary>A bone or a point, by its name in the model.</summary>
    public Transform this[string name] => _places.GetValueOrDefault(name)
        ?? throw new ArgumentException($"The model \"{Model.Name}\" has no bone or point \"{name}\".");

    /// <summary>
    /// A bone in a sway chain is left out even when it is marked as animated, or the clips and the
    /// sway would both drive it.
    /// </summary>
    bool FollowsClips(Bone bone) => bone.IsAnimated && !Model.Sways.Any(chain => chain.Bones.Contains(bone.Index));

    Transform[] AddBones()
    {
        var skeleton = Model.Skeleton;
        var bones = new Transform[skeleton.Bones.Count];
        foreach (var bone in skeleton.Bones)
        {
            // Relies on parents coming before their children in the skeleton; otherwise the
            // parent's entry would still be null. The root hangs from the figure's own object.
            var parent = bone.Parent < 0 ? Object : bones[bone.Parent].GameObject;
            // Kept under the bone's name in the model, which can differ from the name of its scene
            // object.
            _places[bone.Name] = bones[bone.Index] = parent.AddChild(Model.ObjectNames[bone.Index]).Transform;
            bones[bone.Index].LocalPosition = skeleton.RestOffset(bone);
        }

        return bones;
    }

    void AddPoints(Transform[] bones)
    {
        foreach (var (name, point) in Model.Points)
        {
            _places[name] = bones[point.Bone].GameObject.AddChild(name).Transform;
            _places[name].SetLocalPose(point.Position, point.Rotation, Vector3.One);
            var twin = Model.Skeleton.TwinOf(Model.Skeleton.Bones[point.Bone]).Index;
            // A point on a bone without a twin has no side to change to, so it gets no swap.
            if (Model.IsAmbidextrous && twin != point.Bone)
            {
                _places[name].GameObject.Add(new SideSwap
                {
                    Figure = Object.Transform,
                    BoneFacingRight = bones[point.Bone],
                    BoneFacingLeft = bones[twin],
                });
            }
        }
    }

    Rigidbody? AddRagdoll(Transform[] bones)
    {
        var bodies = new Rigidbody?[bones.Length];
        foreach (var part in Model.Ragdoll)
        {
            var ancestor = part.Bone.Parent;
            // Climbs past bones without a body to the nearest one that has one. If bone 4 hangs
            // from 3 and 3 from 1, and only 1 and 4 are parts, 4 is joined to the body of 1. This
            // needs the parts to come parents first.
            while (ancestor >= 0 && bodies[ancestor] is null)
            {
                ancestor = Model.Skeleton.Bones[ancestor].Parent;
            }

            bodies[part.Bone.Index] = part.AddTo(bones[part.Bone.Index].GameObject, ancestor < 0 ? null : bodies[ancestor]);
        }

        // The body with the lowest bone index, which is the first part; null when the model has no
        // ragdoll.
        return bodies.FirstOrDefault(body => body is not null);
    }

    void AddSecondaryMotion(Transform[] bones)
    {
        // A model with a heading in any of its clips must have a bone or point named "chest", or
        // the lookup throws.
        if (Animator.Clips.Values.Any(clip => clip.Heading is not null))
        {
            // Rays start from the chest, so a lean must not move it.
            Object.Add(new TravelLean { Animator = Animator, Root = bones[0], Pivot = this["chest"] });
        }

        foreach (var (chain, stiffness, droop, flutter) in Model.Sways)
        {
            Transform[] links = [.. chain.Select(bone => bones[bone])];
            Object.Add(new Sway { Bones = links, Stiffness = stiffness, Droop = droop, Flutter = flutter });
        }

        // A radius above zero needs a model with at least two bones.
        if (Model.ShadowRadius > 0)
        {
            // The bone after the root is the middle of the body.
            Object.Add(new BlobShadow { Caster = bones[1], Radius = Model.ShadowRadius, Floors = LayerMask.Of(Game.Layer.Wall) });
        }
    }
}
