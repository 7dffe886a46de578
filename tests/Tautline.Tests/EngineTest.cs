using Tautline.Driving;

namespace Tautline.Tests;

/// <summary>An empty game on a stepped clock. A programming error that reaches the log fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = GameDriver.FrameTime;

    protected EngineTest() => Runtime = new Runtime(seed: 1, Logged.Logger);

    protected LogRecorder Logged { get; } = new();

    protected Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        Logged.ThrowOnException();
    }

    protected static GameObject Create(Recipe? recipe = null) => GameObject.Create("Subject", recipe);

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step(FrameTime);
        }
    }

    /// <summary>Runs that many real seconds.</summary>
    protected void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));
}
