namespace Tautline.Engine;

/// <summary>One motion of a skeleton, as evenly spaced frames from its start to its end. Immutable and shared.</summary>
public sealed record AnimationClip
{
    public required string Name { get; init; }

    /// <summary>In seconds; more than zero.</summary>
    public required float Length { get; init; }

    /// <summary>Whether the clip starts over at its end. Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>For a pose in flight, the way it is drawn to go, in degrees: 0 is ahead and 90 is up.</summary>
    public float? Heading { get; init; }

    /// <summary>At least two frames, each with a pose for every bone.</summary>
    public required BonePose[][] FramesFacingRight { get; init; }

    public required BonePose[][] FramesFacingLeft { get; init; }

    /// <summary>In order of time.</summary>
    public AnimationEvent[] Events { get; init; } = [];

    public BonePose Sample(int bone, float time, Facing facing)
    {
        var frames = facing == Facing.Right ? FramesFacingRight : FramesFacingLeft;
        var place = Math.Clamp(time / Length, 0, 1) * (frames.Length - 1);
        var frame = Math.Min((int)place, frames.Length - 2);
        return BonePose.Blend(frames[frame][bone], frames[frame + 1][bone], place - frame);
    }
}
