using Tautline.Driving;

namespace Tautline.Tests;

/// <summary>Holds the whole game that a test starts, and ends it afterwards.</summary>
public abstract class GameTest : IDisposable
{
    protected GameDriver Game { get; set; } = null!;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }
}
