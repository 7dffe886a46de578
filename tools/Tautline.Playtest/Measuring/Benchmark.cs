using System.Diagnostics;
using Tautline.Desktop;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Playtest.Plays;

namespace Tautline.Playtest.Measuring;

/// <summary>Plays levels one after another in a single run, with ads on, as a player's machine would have to.</summary>
sealed class Benchmark : IDisposable
{
    const int FloorFrames = 200;
    const int EarlyLevelChanges = 60;
    const int AllLevelChanges = 200;
    const int DrawsEveryInLevelChanges = 20;
    const float TransitionTime = 1.3f;
    const double BytesPerMegabyte = 1024 * 1024;

    readonly GameDriver _game;
    readonly FrameMeter _meter;
    readonly List<FrameCost> _play = [];
    readonly List<FrameCost> _switches = [];

    public Benchmark()
    {
        _game = new GameDriver(GameOptions.AtLevel(1).WithAds() with { WarmsAssets = true });
        _meter = new FrameMeter(_game);
        while (!_game.HasLoaded)
        {
            _game.Step();
        }
    }

    public IEnumerable<(string Name, double Value)> Run(IEnumerable<int> levels)
    {
        yield return ("floor_ms", MeasureFloor());

        foreach (var level in levels)
        {
            _meter.Record(_switches, () => ChangeTo(level));
            LoseAndRetry();
            Win(level);
        }

        yield return ("frame_median_ms", Percentile(_play.Select(frame => frame.Whole), 0.5));
        yield return ("frame_p99_ms", Percentile(_play.Select(frame => frame.Whole), 0.99));
        yield return ("sim_mean_ms", _play.Average(frame => frame.Simulation));
        yield return ("alloc_bytes_per_frame", _play.Average(frame => frame.Bytes));
        yield return ("gen2_collections", _play.Sum(frame => frame.FullCollections));
        yield return ("level_switch_ms", _switches.Max(frame => frame.Whole));

        _meter.DrawsEvery = DrawsEveryInLevelChanges;
        yield return ("resident_after_60_mb", ResidentAfter(Enumerable.Range(0, EarlyLevelChanges)));
        yield return ("resident_mb", ResidentAfter(Enumerable.Range(EarlyLevelChanges, AllLevelChanges - EarlyLevelChanges)));
    }

    public void Dispose() => _game.Dispose();

    static double MeasureFloor()
    {
        var times = Enumerable.Range(0, FloorFrames).Select(_ =>
        {
            var startedAt = Stopwatch.GetTimestamp();
            Snapshot.ClearOnly();
            return Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        });
        return Percentile(times, 0.5);
    }

    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }

    /// <summary>The preload and the transition, as after a win, but to any level.</summary>
    void ChangeTo(int level)
    {
        _game.Shared.game_CurrentLevelId.Value = level;
        _game.Shared.event_PanelInactive.Raise(PanelName.Win);
        LevelManager.Instance.SetUpTemporary();
        GameManager.Instance.NextLevel();
        _game.Run(TransitionTime);
    }

    void LoseAndRetry()
    {
        _game.StartLevel();
        _game.Hero.SetDead();
        _game.WaitForScreen(PanelName.Lose);
        _meter.Record(_switches, () =>
        {
            _game.Press("Retry");
            _game.RunUntil(() => _game.IsAdUp || _game.IsShowing(PanelName.Home));
            _game.CloseAnyAds();
            _game.WaitForScreen(PanelName.Home);
        });
    }

    void Win(int level)
    {
        _game.StartLevel();
        _meter.Record(_play, () =>
        {
            Play.Load(level).Wins(_game, Hand.Steady);
            _game.WaitForScreen(PanelName.Win);
        });
    }

    double ResidentAfter(IEnumerable<int> changes)
    {
        foreach (var change in changes)
        {
            ChangeTo(change % Constants.TotalLevels + 1);
        }

        return Environment.WorkingSet / BytesPerMegabyte;
    }
}
