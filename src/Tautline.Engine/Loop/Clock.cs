namespace Tautline.Engine;

/// <summary>The time of one game, in seconds, in each <see cref="TimeBase"/>. It moves only from frame to frame.</summary>
public sealed class Clock
{
    /// <summary>A stall longer than this is dropped, so that nothing jumps through a wall after it.</summary>
    public const float LongestFrame = 0.05f;

    /// <summary>Absorbs rounding, so that a whole number of frames never takes one more.</summary>
    internal const double Tolerance = 1e-6;

    int _holds;

    public float Scale { get; set; } = 1;

    /// <summary>The length of a physics step in game time.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    public long Frame { get; private set; }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }

    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public double RealNow { get; private set; }

    public bool IsHeld => _holds > 0;

    /// <summary>Stops scaled and unscaled time, leaving the scale as it is, until a matching <see cref="Release"/>.</summary>
    public void Hold() => _holds++;

    public void Release() => _holds = Math.Max(0, _holds - 1);

    public float DeltaTimeIn(TimeBase timeBase) => timeBase switch
    {
        TimeBase.Scaled => DeltaTime,
        TimeBase.Unscaled => UnscaledDeltaTime,
        _ => RealDeltaTime,
    };

    public double NowIn(TimeBase timeBase) => timeBase switch
    {
        TimeBase.Scaled => Now,
        TimeBase.Unscaled => UnscaledNow,
        _ => RealNow,
    };

    internal void Advance(float elapsed)
    {
        Frame++;
        RealDeltaTime = Math.Clamp(elapsed, 0, LongestFrame);
        UnscaledDeltaTime = IsHeld ? 0 : RealDeltaTime;
        DeltaTime = UnscaledDeltaTime * Scale;
        RealNow += RealDeltaTime;
        UnscaledNow += UnscaledDeltaTime;
        Now += DeltaTime;
    }
}
