using Tautline.Desktop.Rendering;
using Tautline.Desktop.Windowing;
using Tautline.Driving;

namespace Tautline.ColdStart.Tests;

/// <summary>Draws a driven game as the program's host does, into a picture that nobody sees.</summary>
sealed class OffscreenHost : IDisposable
{
    /// <summary>Once loading is over, which spares the software driver most of its work. A flash lasts five frames.</summary>
    const int DrawsEvery = 4;

    readonly GameDriver _game;

    readonly GlWindow _window = GlWindow.OpenOffscreen();
    readonly ShaderWarmUp _warmUp = new();
    readonly DrawList _list = new();
    readonly FrameRenderer _renderer;
    readonly TextureCanvas _canvas;

    /// <summary>Comes before the game's first step, since loading waits for the ways of drawing to be shown.</summary>
    public OffscreenHost(GameDriver game, int width, int height)
    {
        _game = game;
        game.Game.HostPreparation = _warmUp.Completion;
        game.Runtime.Screen.Resize(width, height);
        _renderer = new FrameRenderer(_window.Gl, waitsForBakes: false);
        _canvas = new TextureCanvas(_window.Gl, width, height);
        game.Stepped += Draw;
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    void Draw()
    {
        // Every frame of loading is drawn, or what it shows last would be made only after it.
        if (_game.HasLoaded && Time.Frame % DrawsEvery != 0)
        {
            _renderer.EndFrame();
            return;
        }

        _list.Collect();
        _warmUp.AddNextSample(_list);
        _renderer.Draw(_list, _canvas.Target);
    }
}
