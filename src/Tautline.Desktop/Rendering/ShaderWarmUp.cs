/*
 * Holds a queue of small drawing actions, one for each combination of material, mesh kind and
 * texture that it warms up. Each call of AddNextSample takes one action and lets it add its shape
 * to that frame's draw list, so that the ordinary renderer meets the combination. When the queue
 * is empty, the next call completes Completion, which tells a waiting caller that the samples have
 * all been handed out. The factory methods below only build the actions; they read the list's view
 * when they run.
 */
namespace Tautline.Desktop.Rendering;

/// <summary>
/// A driver compiles each way of drawing when it first meets it, which would stall the first hit or blast. This shows it
/// one way in each of the first frames instead, on a speck behind the loading screen.
/// </summary>
sealed class ShaderWarmUp
{
    const float SpeckSize = 0.01f;

    /// <summary>
    /// One triangle serves both rigid and skinned samples: its three vertices hang on bone 0, whose
    /// bind pose is the identity.
    /// </summary>
    static readonly Mesh Speck = new([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], new Vector3[3], [0, 1, 2])
    {
        BoneIndices = new byte[3],
        BindPoses = [Matrix4x4.Identity],
    };

    // A software driver also compiles the way in which a texture is read, with shortcuts for sides such as 2 and 4.
    static readonly (int Width, int Height)[] SwatchSizes = [(3, 3), (3, 4), (4, 3), (4, 4)];

    static readonly Pattern Stripes = new(PatternKind.Stripes, Color.White);
    /// <summary>
    /// Mask and Ink are the two outline passes, and are added after a figure's own material to warm
    /// up its outline.
    /// </summary>
    static readonly Material Mask = new() { Shading = Shading.OutlineMask, DepthTest = DepthTest.Always };
    static readonly Material Ink = new() { Shading = Shading.OutlineFill, Color = Color.Black };

    /// <summary>
    /// There are 19 plain samples and 11 for each of the 4 swatch sizes, 63 in all, so the 64th
    /// call completes the task.
    /// </summary>
    readonly Queue<Action<DrawList>> _samples = new([.. PlainSamples(), .. SwatchSizes.SelectMany(TexturedSamples)]);
    /// <summary>
    /// Without this option, code that awaits Completion could run inside AddNextSample, while the
    /// frame's list is still being built.
    /// </summary>
    readonly TaskCompletionSource _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task Completion => _completion.Task;

    public void AddNextSample(DrawList list)
    {
        if (_samples.TryDequeue(out var add))
        {
            add(list);
        }
        else
        {
            // Calls may go on after the queue is empty. SetResult would throw on the second of
            // them, while this does nothing.
            _completion.TrySetResult();
        }
    }

    /// <summary>
    /// A new look in the game needs a sample here or in TexturedSamples, or it compiles at its
    /// first use. The ripple has amplitude 0, so it runs its shader without bending the picture,
    /// and it gives way to a ripple that the list already has.
    /// </summary>
    static Action<DrawList>[] PlainSamples() =>
    [
        // The very first frame is left alone, so that the window shows something at once.
        _ => { },
        Sprite(new Material { Blend = Blend.Alpha }),
        Sprite(new Material { Blend = Blend.Alpha, IsBackdrop = true }),
        Sprite(new Material { Blend = Blend.Alpha, DepthTest = DepthTest.Always }),
        Rigid(new Material()),
        Rigid(new Material(), Mask, Ink),
        Rigid(new Material { Emission = Color.White }, Mask, Ink),
        Rigid(new Material { Blend = Blend.Alpha }, Mask, Ink),
        Rigid(Unlit(Blend.Opaque)),
        Rigid(Unlit(Blend.Opaque, isBackdrop: true)),
        Rigid(Unlit(Blend.Alpha, isBackdrop: true)),
        Skinned(new Material(), Mask, Ink),
        Skinned(new Material { Pattern = Stripes }, Mask, Ink),
        Skinned(new Material { Pattern = Stripes, Emission = Color.White }, Mask, Ink),
        Skinned(new Material { Emission = Color.White }, Mask, Ink),
        Widget(new Texture(3, 3, new ModelPicture(new CameraView(Vector2.Zero, 1, 1), Skinned(new Material(), Mask, Ink)))),
        Widget(Texture.White),
        MaskedWidget(Texture.White),
        list => list.Ripple ??= new ScreenRipple(Vector2.Zero, Radius: 1, Amplitude: 0, Width: 1),
    ];

    /// <summary>
    /// The four textures differ in whether they repeat and whether they turn mipmaps off, as both
    /// change how the driver reads them. They are made once for each size and shared by the samples
    /// below.
    /// </summary>
    static Action<DrawList>[] TexturedSamples((int Width, int Height) size)
    {
        var art = new Texture(size.Width, size.Height, Blank);
        var beam = new Texture(size.Width, size.Height, Blank) { Repeats = true };
        var scenery = new Texture(size.Width, size.Height, Blank) { Mipmapped = false };
        var tile = new Texture(size.Width, size.Height, Blank) { Mipmapped = false, Repeats = true };
        return
        [
            Widget(art),
            MaskedWidget(art),
            Sprite(Unlit(Blend.Alpha, art)),
            Sprite(new Material { Blend = Blend.Alpha, Texture = art, DepthTest = DepthTest.Always }),
            Sprite(Unlit(Blend.Alpha, beam)),
            Sprite(Unlit(Blend.Alpha, scenery)),
            Sprite(Unlit(Blend.Alpha, scenery, isBackdrop: true)),
            Rigid(Unlit(Blend.Alpha, scenery)),
            Rigid(Unlit(Blend.Alpha, scenery, isBackdrop: true)),
            Rigid(Unlit(Blend.Opaque, tile)),
            Rigid(Unlit(Blend.Opaque, tile, isBackdrop: true)),
        ];
    }

    static Material Unlit(Blend blend, Texture? texture = null, bool isBackdrop = false) =>
        new() { Shading = Shading.Unlit, Blend = blend, Texture = texture, IsBackdrop = isBackdrop };

    /// <summary>
    /// All bytes are zero, so a textured speck is transparent where it is blended.
    /// </summary>
    static byte[] Blank(int width, int height) => new byte[width * height * Pixels.BytesPerPixel];

    static Action<DrawList> Rigid(params Material[] materials) => list => list.AddMesh(Speck, materials, PoseIn(list));

    /// <summary>
    /// The single pose matches the speck's single bone.
    /// </summary>
    static Action<DrawList> Skinned(params Material[] materials) => list => list.AddSkinnedMesh(Speck, materials, [PoseIn(list)]);

    /// <summary>
    /// The two vectors are the sprite's sides, so it is as small as the scaled mesh and sits at the
    /// centre of the view.
    /// </summary>
    static Action<DrawList> Sprite(Material material) => list =>
        list.World.AddSprite(material, list.View.Center.WithZ(0), SpeckSize * Vector3.UnitX, SpeckSize * Vector3.UnitY, default);

    static Action<DrawList> Widget(Texture texture) => list => list.Screen.AddRect(texture, new Rect(0, 0, 1, 1), default);

    /// <summary>
    /// The white rectangle between BeginMask and EndMask becomes the mask, and the second one is
    /// drawn while it is in force. PopMask then takes it away, so one sample covers adding, using
    /// and removing a mask.
    /// </summary>
    static Action<DrawList> MaskedWidget(Texture texture) => list =>
    {
        list.Screen.BeginMask();
        Widget(Texture.White)(list);
        list.Screen.EndMask();
        Widget(texture)(list);
        list.Screen.PopMask();
    };

    /// <summary>
    /// Scaling comes first, about the mesh's own origin. In the other order the position would
    /// shrink too, and a centre at x = 10 would put the speck at 0.1.
    /// </summary>
    static Matrix4x4 PoseIn(DrawList list) =>
        Matrix4x4.CreateScale(SpeckSize) * Matrix4x4.CreateTranslation(list.View.Center.WithZ(0));
}
