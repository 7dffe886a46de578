using System.Collections.Concurrent;

namespace Tautline.ColdStart.Tests;

/// <summary>Fails a run of a game in which anything is made for the first time after loading.</summary>
sealed class LateUseGuard
{
    readonly LateFirstUses _uses;
    readonly ConcurrentQueue<string> _late = new();

    public LateUseGuard(LateFirstUses uses)
    {
        _uses = uses;
        uses.Happened += _late.Enqueue;
    }

    /// <summary>After each frame. Something made on a worker is heard of in a later frame, or only after the last.</summary>
    /// <param name="place">Where the game is, for the report. Asked only when there is something to report.</param>
    public void CheckFrame(Func<string> place)
    {
        if (_late.TryPeek(out var first))
        {
            Assert.Fail($"Made after loading, {place()}: {first}");
        }
    }

    /// <summary>Once the run is over, when the workers that the last frame started have told what they made.</summary>
    public void CheckAfterLastFrame()
    {
        // Until then nothing is heard of, so a game that never said so would pass whatever it made.
        if (!_uses.IsLoadingOver)
        {
            Assert.Fail("Loading never ended, so nothing that was made after it could be heard of.");
        }

        CheckFrame(() => "after the last frame");
    }
}
