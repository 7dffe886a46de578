using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>
/// Keeps the last picture in a texture of its own and draws it again only where the scene has changed, which is most of the
/// cost of a screen that waits for the player. A scene that changes all over is drawn straight into the target, as before.
/// </summary>
sealed class KeptPicture(GL gl, FrameRenderer renderer) : IDisposable
{
    readonly FrameDamage _damage = new();
    TextureCanvas? _kept;
    bool _keptIsCurrent;
    bool _wasWhole;

    /// <summary>Whether the last two pictures differed all over, as they do in play.</summary>
    public bool ChangesAllOver => _wasWhole;

    public void Draw(DrawList list, RenderTarget target)
    {
        if (_kept is not null && _kept.Texture.Size != target.Size)
        {
            _kept.Dispose();
            _kept = null;
        }

        // A texture that was sent for the last frame may have changed pictures that did not move, so it counts too.
        var parts = _damage.Measure(list, target.Size, renderer.TextureUploads);

        // While everything moves, a copy would only add to the cost. The first frame of a pause fills the copy.
        if (_damage.IsWhole && _wasWhole)
        {
            _keptIsCurrent = false;
            renderer.Draw(list, target);
        }
        else
        {
            DrawKept(list, target, parts);
        }

        _wasWhole = _damage.IsWhole;
    }

    public void Dispose() => _kept?.Dispose();

    void DrawKept(DrawList list, RenderTarget target, ReadOnlySpan<Rect> parts)
    {
        if (_kept is null)
        {
            _kept = new TextureCanvas(gl, target.Size.Width, target.Size.Height);
            _keptIsCurrent = false;
        }

        if (_damage.IsWhole || !_keptIsCurrent)
        {
            renderer.Draw(list, _kept.Target);
            _keptIsCurrent = true;
        }
        else
        {
            renderer.DrawParts(list, _kept.Target, parts);
        }

        _kept.Target.CopyTo(target);
    }
}
