namespace Tautline.Desktop.Rendering;

/// <summary>
/// A driver compiles each way of drawing when it first meets it, which would stall the first hit or blast. This shows it
/// one way in each of the first frames instead, on a speck behind the loading screen.
/// </summary>
sealed class ShaderWarmUp
{
    const float SpeckSize = 0.01f;

    static readonly Mesh Speck = new([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], new Vector3[3], [0, 1, 2])
    {
        BoneIndices = new byte[3],
        BindPoses = [Matrix4x4.Identity],
    };

    // A software driver also compiles the way in which a texture is read, and has shortcuts for sizes such as 2 and 4.
    static readonly Texture Swatch = new(3, 3, Blank);
    static readonly Texture Scenery = new(3, 3, Blank) { Mipmapped = false };
    static readonly Texture Tile = new(3, 3, Blank) { Mipmapped = false, Repeats = true };

    static readonly Material Mask = new() { Shading = Shading.OutlineMask, DepthTest = DepthTest.Always };
    static readonly Material Ink = new() { Shading = Shading.OutlineFill, Color = Color.Black };

    readonly Queue<Action<DrawList>> _samples = new(
    [
        // The very first frame is left alone, so that the window shows something at once.
        _ => { },
        Rigid(new Material()),
        Rigid(new Material(), Mask, Ink),
        Rigid(new Material { Shading = Shading.Unlit }),
        Rigid(new Material { Shading = Shading.Unlit, Blend = Blend.Alpha }),
        Rigid(new Material { Shading = Shading.Unlit, Texture = Tile }),
        Rigid(new Material { Shading = Shading.Unlit, Texture = Tile, IsBackdrop = true }),
        Rigid(new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, IsBackdrop = true }),
        Rigid(new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = Scenery, IsBackdrop = true }),
        Sprite(new Material { Blend = Blend.Alpha, IsBackdrop = true }),
        Sprite(new Material { Blend = Blend.Alpha, Texture = Scenery, IsBackdrop = true }),
        Rigid(new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = Scenery }),
        Sprite(new Material { Blend = Blend.Alpha, Texture = Scenery }),
        Skinned(new Material(), Mask, Ink),
        Skinned(new Material { Pattern = new Pattern(PatternKind.Stripes, Color.White) }, Mask, Ink),
        Skinned(new Material { Emission = Color.White }, Mask, Ink),
        Sprite(new Material { Blend = Blend.Alpha }),
        Sprite(new Material { Blend = Blend.Additive }),
        Sprite(new Material { Blend = Blend.Alpha, Texture = Swatch }),
        Sprite(new Material { Blend = Blend.Additive, Texture = Swatch }),
        Sprite(new Material { Blend = Blend.Alpha, Texture = Swatch, DepthTest = DepthTest.Always }),
        list => list.Ripple ??= new ScreenRipple(Vector2.Zero, Radius: 1, Amplitude: 0, Width: 1),
    ]);

    public void AddNextSample(DrawList list)
    {
        if (_samples.TryDequeue(out var add))
        {
            add(list);
        }
    }

    static byte[] Blank(int width, int height) => new byte[width * height * Pixels.BytesPerPixel];

    static Action<DrawList> Rigid(params Material[] materials) => list => list.AddMesh(Speck, materials, PoseIn(list));

    static Action<DrawList> Skinned(params Material[] materials) => list => list.AddSkinnedMesh(Speck, materials, [PoseIn(list)]);

    static Action<DrawList> Sprite(Material material) => list =>
        list.World.AddSprite(material, list.View.Center.WithZ(0), SpeckSize * Vector3.UnitX, SpeckSize * Vector3.UnitY, default);

    static Matrix4x4 PoseIn(DrawList list) =>
        Matrix4x4.CreateScale(SpeckSize) * Matrix4x4.CreateTranslation(list.View.Center.WithZ(0));
}
