using Silk.NET.OpenGL;
using Texture = Tautline.Engine.Texture;

namespace Tautline.Desktop.Rendering;

/// <summary>
/// Turns a draw list into a picture: the backdrop, the rest of the world with anti-aliasing, a ripple while one plays, and the
/// screen shapes on top. Only that middle layer is multisampled: the art of the others has smooth edges of its own, and
/// samples are dear without a graphics card.
/// </summary>
sealed class FrameRenderer : IDisposable
{
    readonly GL _gl;
    readonly TextureStore _textures;
    readonly MeshPainter _meshes;
    readonly ShapePainter _shapes;
    readonly WorldPass _world;
    readonly CoverPass _cover;
    readonly ScreenPass _screen;
    readonly DrawList _modelList = new();
    (int Width, int Height) _size;
    SmoothCanvas? _foreground;
    TextureCanvas? _unbent;

    /// <param name="waitsForBakes">Whether the first picture of a new size has to be crisp already.</param>
    public FrameRenderer(GL gl, bool waitsForBakes)
    {
        _gl = gl;
        _textures = new TextureStore(gl, DrawModel, waitsForBakes);
        _meshes = new MeshPainter(gl, _textures);
        _shapes = new ShapePainter(gl, _textures);
        _world = new WorldPass(gl, _meshes, _shapes);
        _cover = new CoverPass(gl);
        _screen = new ScreenPass(gl, _shapes);
    }

    public void Draw(DrawList list, RenderTarget target)
    {
        if (_size != target.Size)
        {
            ReleaseCanvases();
            _size = target.Size;
        }

        _textures.ScreenWidth = target.Size.Width;
        LoadTextures(list);

        var unbent = list.Ripple is null ? null : Unbent(target.Size);
        var world = unbent?.Target ?? target;
        world.Begin(list.Background);
        if (list.Meshes.Length + list.World.Runs.Length > 0)
        {
            _world.Draw(list, backdrop: true);
            var foreground = DrawForeground(list, target.Size);
            world.Bind();
            _cover.Overlay(foreground);
        }

        if (unbent is not null && list.Ripple is { } ripple)
        {
            Bend(target, unbent, ripple);
        }

        _screen.Draw(list.Screen, target);
        EndFrame();
    }

    /// <summary>Lets the copies of assets age by a frame. Drawing one does so too.</summary>
    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>Lets go of the textures that were made for a screen of another size.</summary>
    public void ReleaseUnfitting() => _textures.ReleaseUnfitting();

    public void Dispose()
    {
        ReleaseCanvases();
        _cover.Dispose();
        _shapes.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }

    void ReleaseCanvases()
    {
        _foreground?.Dispose();
        _unbent?.Dispose();
        (_foreground, _unbent) = (null, null);
    }

    // The backdrop comes first, so that a software driver's threads fill its pixels while this thread poses the figures.
    // Laying the foreground over it waits for the foreground's picture; drawn the other way round, that wait would also
    // take in a batch for the backdrop alone.
    SmoothCanvas DrawForeground(DrawList list, (int Width, int Height) size)
    {
        _foreground ??= new SmoothCanvas(_gl, size.Width, size.Height);
        _foreground.Target.Begin(color: default);
        _world.Draw(list, backdrop: false);
        return _foreground;
    }

    // While a ripple plays, the world is drawn aside rather than copied out of the target afterwards, which would cost the
    // driver's threads another batch.
    TextureCanvas Unbent((int Width, int Height) size) => _unbent ??= new TextureCanvas(_gl, size.Width, size.Height);

    void Bend(RenderTarget target, TextureCanvas unbent, ScreenRipple ripple)
    {
        target.Begin(color: default);
        unbent.Target.CopyTo(target);
        target.Bind();
        _cover.Ripple(unbent.Texture, ripple);
    }

    // A model's picture has a pass of its own, which must not start in the middle of the frame's.
    void LoadTextures(DrawList list)
    {
        foreach (ref readonly var draw in list.Meshes)
        {
            Load(draw.Material.Texture);
        }

        foreach (ref readonly var run in list.World.Runs)
        {
            Load(run.State.Texture);
        }

        foreach (ref readonly var run in list.Screen.Runs)
        {
            Load(run.State.Texture);
        }
    }

    void Load(Texture? texture)
    {
        if (texture?.Model is not null)
        {
            _textures.Get(texture);
        }
    }

    GpuTexture DrawModel(Texture texture)
    {
        var (view, draw) = texture.Model!;
        _modelList.Begin(view, background: default);
        draw(_modelList);

        var (width, height) = texture.PixelSize(_textures.ScreenWidth);
        var picture = new GpuTexture(_gl, width, height);
        using var resolved = RenderTarget.Into(_gl, picture.Handle, picture.Size);
        using var smooth = new SmoothCanvas(_gl, width, height);
        smooth.Target.Begin(_modelList.Background);
        _world.Draw(_modelList, backdrop: false);
        smooth.Target.CopyTo(resolved);
        picture.MakeMipmaps();
        return picture;
    }
}
