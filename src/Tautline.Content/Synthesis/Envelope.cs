namespace Tautline.Content.Synthesis;

/// <summary>How a tone's level rises and falls. Times are in seconds.</summary>
/// <param name="Attack">The rise from silence.</param>
/// <param name="Hold">The time at full level before the decay.</param>
/// <param name="Decay">The fall to the sustain.</param>
/// <param name="Sustain">The level that is kept. With none, the tone is struck and rings out whatever its note's length.</param>
/// <param name="Length">When a sustained tone is let go; with none, at the end of its note.</param>
/// <param name="Release">The fade after it is let go.</param>
sealed record Envelope(float Attack, float Hold, float Decay, float Sustain, float? Length, float Release)
{
    /// <summary>The decay ends this many time constants down its curve, some 45 dB.</summary>
    const float Steepness = 5.2f;

    static readonly float Floor = MathF.Exp(-Steepness);

    public bool FollowsNote => Sustain > 0 && Length is null;

    public float Duration(float noteLength) => Sustain > 0 ? (Length ?? noteLength) + Release : Attack + Hold + Decay;

    public float At(float time, float duration)
    {
        var decayed = Math.Clamp((time - Attack - Hold) / Decay, 0, 1);
        var level = float.Lerp(Sustain, 1, (MathF.Exp(-Steepness * decayed) - Floor) / (1 - Floor));
        return level * Smooth(time / Attack) * Smooth((duration - time) / Release);
    }

    /// <summary>An attack and a release of one length add up to a steady level, which is what closes a looped tone.</summary>
    static float Smooth(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }
}
