/*
 * Keeps a ring of three poses, each taken once the object is 0.55 units from where the last was
 * left. OnEnable finds the mesh and its bones and builds the ring anew, LateUpdate takes and fades
 * images, and Draw shows those with strength left. Spacing goes by distance and fading by time, so
 * below about 2.3 units a second one image is gone before the next appears.
 */
namespace Tautline.Engine;

/// <summary>
/// Leaves fading after-images of the first mesh on its object or below, while that moves fast.
/// It starts afresh each time it is enabled.
/// </summary>
public sealed class TrailEffect : Component, ILateUpdatable, IDrawable
{
    const int ImageCount = 3;
    const float Spacing = 0.55f;
    const float Duration = 0.24f;

    // Puts the images behind the body that leaves them.
    const float Depth = 0.4f;

    AfterImage[] _images = [];
    Mesh? _mesh;
    Transform[] _bones = [];
    bool _skinned;
    Vector3 _lastPlace;
    int _next;

    public Color Color { get; init; } = Color.Hex(0x2FE6DC, 0.7f);

    public void LateUpdate()
    {
        // Leaves at most one image a frame, however far the object went.
        if (_mesh is not null && Vector3.Distance(_lastPlace, Transform.Position) >= Spacing)
        {
            LeaveImage(_images[_next]);
            // The ring reuses its oldest image, even one still visible.
            _next = (_next + 1) % ImageCount;
        }

        foreach (var image in _images)
        {
            // A full image lasts 0.24 seconds of game time, so a frame of 0.024 takes a tenth.
            image.Strength = MathF.Max(0, image.Strength - Time.DeltaTime / Duration);
            image.Materials[0].Color = Color.WithAlpha(Color.A * image.Strength);
        }
    }

    public void Draw(DrawList list)
    {
        var behind = Matrix4x4.CreateTranslation(list.View.Deeper(Depth));
        Span<Matrix4x4> poses = stackalloc Matrix4x4[_bones.Length];
        foreach (var image in _images)
        {
            if (_mesh is null || image.Strength == 0)
            {
                continue;
            }

            for (var index = 0; index < poses.Length; index++)
            {
                // The shift comes after the pose, so it acts in world space and not along the
                // bone's axes.
                poses[index] = image.Poses[index] * behind;
            }

            if (_skinned)
            {
                list.AddSkinnedMesh(_mesh, image.Materials, poses);
            }
            else
            {
                // A rigid mesh has its own transform as its one bone.
                list.AddMesh(_mesh, image.Materials, poses[0]);
            }
        }
    }

    protected override void OnEnable()
    {
        (_mesh, _bones, _skinned) = GameObject.FindInChildren<Renderer>() switch
        {
            SkinnedMeshRenderer skin => (skin.Mesh, skin.Bones, true),
            MeshRenderer rigid => (rigid.Mesh, [rigid.Transform], false),
            _ => ((Mesh?)null, Array.Empty<Transform>(), false),
        };
        _images = [.. Enumerable.Range(0, ImageCount).Select(_ => new AfterImage(_bones.Length, Color))];
        _lastPlace = Transform.Position;
    }

    void LeaveImage(AfterImage image)
    {
        _lastPlace = Transform.Position;
        image.Strength = 1;
        for (var index = 0; index < _bones.Length; index++)
        {
            image.Poses[index] = _bones[index].LocalToWorld;
        }
    }

    sealed class AfterImage(int boneCount, Color color)
    {
        public Matrix4x4[] Poses { get; } = new Matrix4x4[boneCount];

        /// <summary>
        /// Each image owns its material, since each fades by itself.
        /// </summary>
        public Material[] Materials { get; } =
            [new() { Name = "After-image", Shading = Shading.Unlit, Blend = Blend.Alpha, Emission = color.WithAlpha(1) }];

        public float Strength { get; set; }
    }
}
