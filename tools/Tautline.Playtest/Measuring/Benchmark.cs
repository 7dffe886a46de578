using Tautline.Driving;
using Tautline.Driving.Plays;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Playtest.Measuring;

/// <summary>Plays levels one after another in a single run, with ads and sound on, as a player's machine would have to.</summary>
sealed class Benchmark : IDisposable
{
    const int FloorFrames = 200;
    const int EarlyLevelChanges = 60;
    const int AllLevelChanges = 200;
    const int DrawsEveryInLevelChanges = 20;
    const float LongestLoading = 60;
    const float LookAtResult = 1;
    const float TransitionTime = 1.3f;
    const double BytesPerMegabyte = 1024 * 1024;

    readonly GameDriver _game = new(GameOptions.AtLevel(1).WithAds() with { WarmsAssets = true });
    readonly FrameMeter _meter;

    /// <param name="paced">Keeps to the game's frame rate throughout. Loading always does, because it waits for threads.</param>
    public Benchmark(bool paced)
    {
        _meter = new FrameMeter(_game) { IsPaced = true };
        _game.RunUntil(() => _game.HasLoaded, LongestLoading);
        _meter.IsPaced = paced;
    }

    public IReadOnlyList<FrameCost> Frames => _meter.Frames;

    public IEnumerable<(string Name, double Value)> MeasureFrames(IEnumerable<int> levels)
    {
        foreach (var level in levels)
        {
            ChangeTo(level);
            LoseAndRetry();
            Win(level);
        }

        var play = Frames.Where(frame => frame.Phase == Phase.Play).ToList();
        return
        [
            ("floor_ms", Percentile(Enumerable.Range(0, FloorFrames).Select(_ => _meter.TimeEmptyFrame()), 0.5)),
            ("frame_median_ms", Percentile(play.Select(frame => frame.Whole), 0.5)),
            ("frame_p99_ms", Percentile(play.Select(frame => frame.Whole), 0.99)),
            ("sim_mean_ms", play.Average(frame => frame.Simulation)),
            ("alloc_bytes_per_frame", play.Average(frame => frame.Bytes)),
            ("gen2_collections", play.Sum(frame => frame.FullCollections)),
            ("level_switch_ms", Frames.Where(frame => frame.Phase == Phase.Switch).Max(frame => frame.Whole)),
        ];
    }

    public IEnumerable<(string Name, double Value)> MeasureMemory()
    {
        (_meter.IsPaced, _meter.DrawsEvery) = (false, DrawsEveryInLevelChanges);
        yield return ("resident_after_60_mb", ResidentAfter(Enumerable.Range(0, EarlyLevelChanges)));
        yield return ("resident_mb", ResidentAfter(Enumerable.Range(EarlyLevelChanges, AllLevelChanges - EarlyLevelChanges)));
    }

    public void Dispose()
    {
        _meter.Dispose();
        _game.Dispose();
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
        _game.Press("Retry");
        _game.RunUntil(() => _game.IsAdUp || _game.IsShowing(PanelName.Home));
        _game.CloseAnyAds();
        _game.WaitForScreen(PanelName.Home);
    }

    void Win(int level)
    {
        _game.StartLevel();
        if (!Play.Load(level).Wins(_game, Hand.Steady))
        {
            throw new InvalidOperationException($"The stored play of level {level} did not win it.");
        }

        _game.WaitForScreen(PanelName.Win);
        _game.Run(LookAtResult);
    }

    double ResidentAfter(IEnumerable<int> changes)
    {
        foreach (var change in changes)
        {
            ChangeTo(change % Constants.TotalLevels + 1);
            _game.Logged.Clear();
        }

        return Environment.WorkingSet / BytesPerMegabyte;
    }
}
