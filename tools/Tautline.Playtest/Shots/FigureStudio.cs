using Tautline.Content.Figures;
using Tautline.Content.Heroes;
using Tautline.Desktop;
using Tautline.Driving;
using Tautline.Game.KorOutline;

namespace Tautline.Playtest.Shots;

/// <summary>One model alone in front of a camera, outlined as in the game.</summary>
sealed class FigureStudio : IDisposable
{
    const float FrameTime = 1f / 120;

    /// <summary>Room around the model at rest, for limbs that reach out.</summary>
    const float Margin = 1.75f;

    readonly Runtime _runtime = new(seed: 1, new LogRecorder().Logger);
    readonly Camera _camera;
    readonly GameObject _subject;
    Animator? _animator;

    public FigureStudio(Model model)
    {
        var bounds = model.Mesh.Bounds;
        Span = Margin * Math.Max(bounds.Size.Y, Math.Max(bounds.Size.X, bounds.Size.Z));
        _camera = GameObject.Create("Camera").Add(new Camera { Background = Color.Hex(ContactSheet.Paper) });
        _camera.Transform.Position = new Vector3(model.HasBones ? 0 : bounds.Center.X, bounds.Center.Y, 0);
        _subject = GameObject.Create("Subject", self => Build(self, model));
    }

    /// <summary>The side of the square that a picture shows, in world units.</summary>
    public float Span { get; }

    /// <summary>Where a point of the plane is seen, in fractions of a picture from its top left.</summary>
    public Vector2 ToPicture(Vector2 point)
    {
        var seen = _camera.View.WorldToViewport(point.WithZ(0));
        return seen with { Y = 1 - seen.Y };
    }

    public void Play(AnimationClip clip) => _animator?.Restart(clip.Name, transition: 0);

    public void Turn(float yaw) => _subject.Transform.EulerAngles = new Vector3(0, yaw, 0);

    public void Run(float seconds)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(seconds / FrameTime));
        for (var step = 0; step < steps; step++)
        {
            _runtime.Step(seconds / steps);
        }
    }

    public Pixels Take(int side)
    {
        Screen.Resize(side, side);
        _camera.OrthographicSize = Span / 2;
        return Snapshot.Take();
    }

    public void Dispose() => _runtime.Dispose();

    void Build(GameObject self, Model model)
    {
        var figure = model.HasBones ? self.AddFigure(model.Name) : null;
        _animator = figure?.Animator;
        Renderer renderer = figure is null ? self.AddProp(model.Name) : figure.Renderer;
        Outline outline = figure is null ? new MeshOutline() : new SkinnedMeshOutline();
        Ink(outline, renderer);
        if (model.Name == HeroTemplate.ModelName)
        {
            Ink(new MeshOutline(), figure!["hat"].GameObject.AddProp("hats/crest"));
        }
    }

    static void Ink(Outline outline, Renderer renderer)
    {
        outline.outlineMode = Outline.Mode.OutlineVisible;
        outline.outlineColor = Color.Black;
        outline.outlineWidth = 3;
        renderer.GameObject.Add(outline);
    }
}
