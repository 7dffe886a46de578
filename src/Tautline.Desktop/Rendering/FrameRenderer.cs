using Silk.NET.OpenGL;
using Texture = Tautline.Engine.Texture;

namespace Tautline.Desktop.Rendering;

/// <summary>
/// Turns a draw list into a picture: the world with anti-aliasing, a ripple while one plays, and the screen shapes on top.
/// Those come last because their art has smooth edges of its own, and samples are dear without a graphics card.
/// </summary>
sealed class FrameRenderer : IDisposable
{
    const int WantedSamples = 4;

    readonly GL _gl;
    readonly int _samples;
    readonly TextureStore _textures;
    readonly MeshPainter _meshes;
    readonly ShapePainter _shapes;
    readonly WorldPass _world;
    readonly RipplePass _ripple;
    readonly ScreenPass _screen;
    readonly DrawList _modelList = new();
    FrameTargets? _targets;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _samples = Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples));
        _textures = new TextureStore(gl, DrawModel);
        _meshes = new MeshPainter(gl, _textures);
        _shapes = new ShapePainter(gl, _textures);
        _world = new WorldPass(gl, _meshes, _shapes);
        _ripple = new RipplePass(gl);
        _screen = new ScreenPass(gl, _shapes);
    }

    /// <summary>Returns the target that holds the picture until the next call.</summary>
    public RenderTarget Draw(DrawList list, int width, int height)
    {
        if (_targets is null || _targets.World.Size != (width, height))
        {
            _targets?.Dispose();
            _targets = new FrameTargets(_gl, width, height, _samples);
        }

        _textures.ScreenWidth = width;
        LoadTextures(list);

        var finished = _targets.Finished.Target;
        _targets.World.Bind();
        _world.Draw(list);
        _targets.World.CopyTo(list.Ripple is null ? finished : _targets.Unbent.Target);
        finished.Bind();
        if (list.Ripple is { } ripple)
        {
            _ripple.Draw(_targets.Unbent.Texture, ripple);
        }

        _screen.Draw(list.Screen, width, height);
        _meshes.EndFrame();
        _textures.EndFrame();
        return finished;
    }

    public void Dispose()
    {
        _targets?.Dispose();
        _ripple.Dispose();
        _shapes.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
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
        using var resolved = RenderTarget.Into(_gl, picture);
        using var multisampled = RenderTarget.Multisampled(_gl, width, height, _samples);
        multisampled.Bind();
        _world.Draw(_modelList);
        multisampled.CopyTo(resolved);
        picture.MakeMipmaps();
        return picture;
    }
}
