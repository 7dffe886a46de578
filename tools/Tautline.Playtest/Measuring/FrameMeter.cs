using System.Diagnostics;
using Tautline.Desktop;

namespace Tautline.Playtest.Measuring;

/// <param name="Simulation">Milliseconds of logic, animation and physics.</param>
/// <param name="Whole">Milliseconds until the picture has been shown.</param>
/// <param name="Bytes">Allocated by both.</param>
/// <param name="FullCollections">Collections of the oldest generation that ended during the frame.</param>
readonly record struct FrameCost(double Simulation, double Whole, long Bytes, int FullCollections);

/// <summary>Draws every frame of a game with the real renderer and notes what each cost.</summary>
sealed class FrameMeter
{
    const int OldestGeneration = 2;

    List<FrameCost>? _recording;
    long _startedAt;
    long _bytesBefore;
    int _collectionsBefore;

    public FrameMeter(GameDriver game)
    {
        game.Stepping += Begin;
        game.Stepped += End;
    }

    /// <summary>Frames that are not being recorded are drawn only this often, to save time.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>Adds the frames that the action runs to the list.</summary>
    public void Record(List<FrameCost> frames, Action action)
    {
        _recording = frames;
        action();
        _recording = null;
    }

    void Begin()
    {
        _collectionsBefore = GC.CollectionCount(OldestGeneration);
        _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        _startedAt = Stopwatch.GetTimestamp();
    }

    void End()
    {
        var simulation = Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds;
        if (_recording is not null || Time.Frame % DrawsEvery == 0)
        {
            Snapshot.DrawOnly();
        }

        _recording?.Add(new FrameCost(
            simulation,
            Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - _bytesBefore,
            GC.CollectionCount(OldestGeneration) - _collectionsBefore));
    }
}
