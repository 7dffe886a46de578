using System.Diagnostics;
using Tautline.Desktop;
using Tautline.Desktop.Windowing;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Playtest.Measuring;

/// <summary>Puts the program's own host around each step of a driven game, and notes what each frame cost.</summary>
sealed class FrameMeter : IDisposable
{
    const int OldestGeneration = 2;

    // Room for a long run, so that the list's growth is not counted against the game.
    const int ExpectedFrames = 20_000;

    readonly GameDriver _game;
    readonly GlWindow _window = GlWindow.OpenUnsynced();
    readonly FrameLimiter _limiter = new();
    readonly SoundDevice? _sound;
    readonly GameHost _host;
    Phase _phase;
    long _startedAt;
    long _bytesBefore;
    int _collectionsBefore;

    public FrameMeter(GameDriver game)
    {
        _game = game;
        _sound = SoundDevice.OpenUnheard(game.Game.Runtime.Mixer, game.Logged.Logger);
        _host = new GameHost(_window, game.Game);
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public List<FrameCost> Frames { get; } = new(ExpectedFrames);

    /// <summary>Whether frames wait their turn, as a player's do, which gives other threads their usual time.</summary>
    public bool IsPaced { get; set; }

    /// <summary>Above one, the frames between are skipped to save time, and none is noted.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>The milliseconds that it takes to clear the window and show it.</summary>
    public double TimeEmptyFrame()
    {
        var startedAt = Stopwatch.GetTimestamp();
        _window.Clear();
        _window.Swap();
        _window.Gl.Finish();
        return Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
    }

    public void Dispose()
    {
        _host.Dispose();
        _sound?.Dispose();
        _window.Dispose();
    }

    Phase CurrentPhase()
    {
        if (!_game.HasLoaded)
        {
            return Phase.Loading;
        }

        var hasEnded = _game.IsShowing(PanelName.Win) || _game.IsShowing(PanelName.Lose);
        return _game.IsInPlay || (_phase == Phase.Play && !hasEnded) ? Phase.Play : Phase.Switch;
    }

    void Begin()
    {
        if (IsPaced)
        {
            _limiter.WaitForFrame(_game.Game.Runtime.TargetFrameRate);
        }

        _collectionsBefore = GC.CollectionCount(OldestGeneration);
        _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        _startedAt = Stopwatch.GetTimestamp();
        _host.TakeEvents();
    }

    void End()
    {
        var simulation = Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds;
        if (Time.Frame % DrawsEvery != 0)
        {
            _host.SkipDrawing();
            return;
        }

        _host.Draw();
        _window.Gl.Finish();
        var whole = Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesBefore;
        var collections = GC.CollectionCount(OldestGeneration) - _collectionsBefore;
        if (DrawsEvery == 1)
        {
            _phase = CurrentPhase();
            var level = _game.HasLoaded ? LevelManager.Instance.currentLevel?.id : null;
            Frames.Add(new FrameCost(level ?? 0, _phase, simulation, whole, bytes, collections));
        }
    }
}
