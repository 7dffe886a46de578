/*
 * Drives one game through level after level and reduces what FrameMeter notes to named figures.
 * The constructor loads the game and only then applies the wanted pacing. MeasureFrames plays the
 * given levels and sums up their frames, while MeasureMemory changes levels many times and reads
 * the working set of the process. MeasureFrames has to come first, because MeasureMemory leaves
 * the meter unpaced and no longer noting frames.
 */
using Tautline.Driving;
using Tautline.Game;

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
            _game.ChangeTo(level);
            _game.LoseAndRetry();
            _game.WinByStoredPlay(level);
            _game.Run(LookAtResult);
        }

        // Keeps loading and the screens between levels out of the play figures. The slowest frame
        // of those screens is given apart, as level_switch_ms.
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
        // The second reading goes on from the first in the same game: changes 0 to 59, then 60 to
        // 199. Growth between the two figures comes from the later changes.
        yield return ("resident_after_60_mb", ResidentAfter(Enumerable.Range(0, EarlyLevelChanges)));
        yield return ("resident_mb", ResidentAfter(Enumerable.Range(EarlyLevelChanges, AllLevelChanges - EarlyLevelChanges)));
    }

    public void Dispose()
    {
        // The meter's host was built around the game, so it goes before the game does.
        _meter.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Picks the value at a rank, rounded down, without blending neighbours: of 200 values, a share
    /// of 0.5 takes index (int)(0.5 * 199) = 99. The values must not be empty.
    /// </summary>
    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }

    double ResidentAfter(IEnumerable<int> changes)
    {
        foreach (var change in changes)
        {
            // Wraps round the levels: change 0 goes to level 1, and so does change TotalLevels.
            _game.ChangeTo(change % Constants.TotalLevels + 1);
            // Keeps the log from growing with each change and adding to the reading.
            _game.Logged.Clear();
        }

        return Environment.WorkingSet / BytesPerMegabyte;
    }
}
