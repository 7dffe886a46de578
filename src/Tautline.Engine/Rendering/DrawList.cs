using System.Runtime.InteropServices;

namespace Tautline.Engine;

/// <summary>All that one frame shows, as plain data. It is reused from frame to frame, so filling it does not allocate.</summary>
public sealed class DrawList
{
    /// <summary>What the skinning shader has room for.</summary>
    public const int MostBones = 48;

    /// <summary>From this many pixels to a unit on, the corners of an ordinary mesh would show.</summary>
    const float CloseUpScale = 100;

    readonly List<MeshDraw> _meshes = [];
    readonly List<Matrix4x4> _bones = [];

    bool _isCloseUp;

    public CameraView View { get; private set; }

    public Color Background { get; private set; }

    /// <summary>Quads and strips in the world.</summary>
    public WorldShapes World { get; } = new();

    /// <summary>Quads over the world, in pixels from the bottom left.</summary>
    public ScreenShapes Screen { get; } = new();

    /// <summary>The ring that bends the picture of the world, while one plays.</summary>
    public ScreenRipple? Ripple { get; set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);

    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(_bones);

    /// <summary>Starts an empty picture, which is taken for a close-up.</summary>
    public void Begin(CameraView view, Color background)
    {
        View = view;
        Background = background;
        Ripple = null;
        _isCloseUp = true;
        _meshes.Clear();
        _bones.Clear();
        World.Clear();
        Screen.Clear();
    }

    /// <summary>Replaces the content by the running game as its main camera sees it.</summary>
    public void Collect()
    {
        var camera = Camera.Main;
        Begin(camera?.View ?? new CameraView(Vector2.Zero, 1, 1), camera?.Background ?? Color.Black);
        _isCloseUp = Runtime.Current.Screen.Height / (2 * View.HalfHeight) >= CloseUpScale;
        foreach (var drawable in Runtime.Current.Active<IDrawable>())
        {
            if (camera?.Shows?.Invoke(drawable) ?? true)
            {
                Log.Guard(static each => each.drawable.Draw(each.list), (drawable, list: this));
            }
        }
    }

    /// <summary>
    /// Adds a mesh unless it is out of view. Each material draws the submesh of its own index; materials beyond the
    /// submeshes draw the last one again.
    /// </summary>
    public void AddMesh(Mesh mesh, ReadOnlySpan<Material> materials, in Matrix4x4 world)
    {
        if (View.Sees(mesh.Bounds.Transformed(world)))
        {
            AddSubmeshes(mesh, materials, world, boneCount: 0);
        }
    }

    /// <summary>Adds a mesh posed by its bones' local-to-world matrices, unless it is out of view.</summary>
    public void AddSkinnedMesh(Mesh mesh, ReadOnlySpan<Material> materials, ReadOnlySpan<Matrix4x4> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MostBones);
        if (!SeesAny(bones, reach: mesh.Bounds.Size.Length() / 2))
        {
            return;
        }

        AddSubmeshes(mesh, materials, Matrix4x4.Identity, bones.Length);
        for (var i = 0; i < bones.Length; i++)
        {
            _bones.Add(mesh.BindPoses[i] * bones[i]);
        }
    }

    // Each bone is tested by itself, because a torn-off limb can be far from its body.
    bool SeesAny(ReadOnlySpan<Matrix4x4> bones, float reach)
    {
        foreach (ref readonly var bone in bones)
        {
            if (View.Sees(bone.Translation, new Vector3(reach * bone.Y.AsVector3().Length())))
            {
                return true;
            }
        }

        return false;
    }

    void AddSubmeshes(Mesh mesh, ReadOnlySpan<Material> materials, in Matrix4x4 world, int boneCount)
    {
        mesh = _isCloseUp ? mesh.CloseUp ?? mesh : mesh;
        var mask = FindMaskLaidBySurfaces(mesh, materials);
        for (var i = 0; i < materials.Length; i++)
        {
            if (materials[i] != mask)
            {
                var submesh = mesh.Submeshes[Math.Min(i, mesh.Submeshes.Length - 1)];
                _meshes.Add(new MeshDraw(mesh, submesh, materials[i], world, _bones.Count, boneCount) { Mask = mask });
            }
        }
    }

    // A mask that ignores depth covers the very pixels that the surfaces before it cover, which saves drawing it.
    static Material? FindMaskLaidBySurfaces(Mesh mesh, ReadOnlySpan<Material> materials)
    {
        var covered = 0;
        for (var i = 0; i < materials.Length; i++)
        {
            if (materials[i] is { Shading: Shading.OutlineMask, DepthTest: DepthTest.Always })
            {
                return covered >= mesh.Submeshes[^1].IndexCount ? materials[i] : null;
            }

            if (materials[i].Blend == Blend.Opaque && i < mesh.Submeshes.Length)
            {
                covered += mesh.Submeshes[i].IndexCount;
            }
        }

        return null;
    }
}
