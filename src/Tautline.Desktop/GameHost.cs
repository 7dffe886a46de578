/*
 * Drives the game in its window. Each turn of Run waits for the frame's time, takes events, steps
 * the runtime, then draws and swaps. TakeEvents has to come before the step, because it refits the
 * picture area that the events, the game's screen and Draw share. Disposal frees only the
 * renderer; the window and the game stay with the caller.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using Tautline.Content;
using Tautline.Desktop.Rendering;
using Tautline.Desktop.Windowing;

namespace Tautline.Desktop;

/// <summary>Runs a game in a window: events and elapsed time in, a picture out.</summary>
sealed class GameHost : IDisposable
{
    readonly GlWindow _window;
    readonly Runtime _runtime;
    readonly WindowEvents _events;
    readonly FrameRenderer _renderer;
    readonly FrameLimiter _limiter = new();
    readonly ShrinkWatch _shrinkWatch = new();
    readonly long _started = Stopwatch.GetTimestamp();
    readonly ShaderWarmUp _warmUp = new();
    readonly DrawList _list = new();
    readonly WaitingPace _pace;
    Letterbox _area;

    public GameHost(GlWindow window, TautlineGame game)
    {
        _window = window;
        _runtime = game.Runtime;
        _events = new WindowEvents(window, _runtime);
        _pace = new WaitingPace(_runtime);
        game.HostPreparation = _warmUp.Completion;
        _renderer = new FrameRenderer(window.Gl, waitsForBakes: false);
        FitScreen();
        _runtime.Log.Info($"Drawing {_area.Width} x {_area.Height} with {window.Gl.GetStringS(StringName.Renderer)}.");
    }

    /// <summary>Returns when the window is closed, a signal asks for it, or the game cannot go on.</summary>
    public void Run(QuitSignals signals)
    {
        var unstepped = 0f;
        // Reading Received also records that frames still come, which lets QuitSignals hold a
        // signal back for this loop, so it must be asked on each turn.
        while (!_events.CloseRequested && !signals.Received && _runtime.FatalError is null)
        {
            var elapsed = _limiter.WaitForFrame(_runtime.TargetFrameRate);
            TakeEvents();
            if (_events.IsMinimised)
            {
                WindowEvents.WaitForNext();
                _limiter.Restart();
                // Time gathered before the wait is dropped too, so the game does not leap ahead
                // once the window is back.
                unstepped = 0;
                continue;
            }

            // Turns that are left out keep their time: after two of 0.02 s, a third that steps
            // passes 0.06 s.
            unstepped += elapsed;
            if (_pace.LeavesOut(Stopwatch.GetElapsedTime(_started), Stopwatch.GetElapsedTime(_started, _events.LastInput)))
            {
                continue;
            }

            _runtime.Step(unstepped);
            unstepped = 0;
            Draw();
            GiveBackWhenShrunk();
        }
    }

    /// <summary>What comes before the game's step.</summary>
    public void TakeEvents()
    {
        FitScreen();
        _events.Poll(_area);
    }

    /// <summary>What comes after the game's step.</summary>
    public void Draw()
    {
        _list.Collect();
        // Samples join the list between collecting and drawing, so that this frame's draw includes
        // them.
        _warmUp.AddNextSample(_list);
        var target = RenderTarget.InWindow(_window.Gl, _area);
        // When the sizes match, the picture covers the whole window and no border needs clearing.
        if (_window.PixelSize != target.Size)
        {
            _window.Clear();
        }

        _renderer.Draw(_list, target);
        _window.Swap();
    }

    /// <summary>In place of <see cref="Draw"/>, for a frame that nobody needs to see.</summary>
    public void SkipDrawing() => _renderer.EndFrame();

    public void Dispose() => _renderer.Dispose();

    void GiveBackWhenShrunk()
    {
        if (_shrinkWatch.IsTimeToGiveBack(_window.PixelSize, Stopwatch.GetElapsedTime(_started)))
        {
            _renderer.ReleaseUnfitting();
            SpareMemory.GiveBack();
            // Giving memory back takes time that should not count towards the next frame.
            _limiter.Restart();
        }
    }

    void FitScreen()
    {
        var (width, height) = _window.PixelSize;
        _area = Letterbox.Fit(width, height);
        _runtime.Screen.Resize(_area.Width, _area.Height);
    }
}
