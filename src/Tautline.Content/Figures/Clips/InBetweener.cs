/*
 * Samples a clip at an even frame rate by blending the two solved keys around each moment. PoseAt
 * first mixes positions, angles and scales, then moves the root to a shared pin, and last corrects
 * the limbs, because the pin shifts where every shoulder and hip is. Interpolate gives each value,
 * by the later key's ease or by a spline whose slopes come from SpeedIn and Slope.
 */
namespace Tautline.Content.Figures;

/// <summary>Fills in the frames between the keys of a clip. What two neighbouring keys both hold is solved anew.</summary>
/// <param name="keys">From time 0 to time 1.</param>
sealed class InBetweener(PoseSolver solver, IReadOnlyList<SolvedKey> keys, bool loops)
{
    const int FramesPerSecond = 60;

    public BonePose[][] Frames(float length)
    {
        // Rounds up to whole frames and spreads them evenly from 0 to 1: 0.51 seconds is 30.6
        // frames, so 31 steps and 32 poses.
        var steps = (int)MathF.Ceiling(length * FramesPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(step => PoseAt((float)step / steps))];
    }

    BonePose[] PoseAt(float time)
    {
        // At time 1 the last key counts too, so the clamp steps back to the last span, with a
        // fraction of 1. There must be at least two keys, or the clamp's upper bound falls below
        // its lower one and it throws.
        var span = Math.Clamp(keys.Count(key => key.Time <= time) - 1, 0, keys.Count - 2);
        var (from, to) = (keys[span], keys[span + 1]);
        var fraction = (time - from.Time) / (to.Time - from.Time);
        BonePose[] pose = [.. Enumerable.Range(0, from.Bones.Length).Select(bone => new BonePose(
            Mix(key => key.Bones[bone].Position),
            Rotations.FromEuler(Mix(key => key.Turns[bone])),
            Mix(key => key.Bones[bone].Scale)))];
        // Only a point that both keys pin stays put between them.
        if (from.Written.Pin is var (point, _) && to.Written.Pin?.Point == point)
        {
            solver.Pin(pose, point, Mix(key => key.Written.Pin?.Place));
        }

        // Runs from 0 to 1 with the same easing as the other channels, so that rotations and splay
        // keep time with them. A quarter of the way it is 0.25 in an inner span without an ease.
        var weight = Mix(key => new Vector3(key.Time - from.Time) / (to.Time - from.Time)).X;
        foreach (var (index, limb) in solver.Limbs.Index())
        {
            var (fromTarget, toTarget) = (from.Written.Bones[limb.End.Index].Target, to.Written.Bones[limb.End.Index].Target);
            // A hold comes only from a limb with a target, so both targets exist here.
            if (from.Holds[index] is var (_, fromRotation) && to.Holds[index] is var (_, toRotation))
            {
                var splay = float.Lerp(fromTarget!.Splay, toTarget!.Splay, weight);
                limb.Solve(pose, Mix(key => key.Holds[index]?.Place), splay, Quaternion.Slerp(fromRotation, toRotation, weight));
            }
            else if (fromTarget is not null || toTarget is not null)
            {
                // The mixed angles are the written ones, which know nothing of a solved limb, so
                // the solved rotations are blended in their place.
                foreach (var bone in (int[])[limb.Upper.Index, limb.Lower.Index, limb.End.Index])
                {
                    var rotation = Quaternion.Slerp(from.Bones[bone].Rotation, to.Bones[bone].Rotation, weight);
                    pose[bone] = pose[bone] with { Rotation = rotation };
                }
            }
        }

        return pose;

        Vector3 Mix(Func<SolvedKey, Vector3?> channel) => Interpolate(span, fraction, channel);
    }

    /// <summary>
    /// The channel must have a value at both keys of the span; only the keys beyond may lack one.
    /// </summary>
    Vector3 Interpolate(int span, float fraction, Func<SolvedKey, Vector3?> channel)
    {
        var (from, to) = (channel(keys[span])!.Value, channel(keys[span + 1])!.Value);
        if (keys[span + 1].Arrival is { } ease)
        {
            return Vector3.Lerp(from, to, ease(fraction));
        }

        var duration = keys[span + 1].Time - keys[span].Time;
        var (before, during, after) = (SpeedIn(span - 1, channel), SpeedIn(span, channel), SpeedIn(span + 1, channel));
        // Speeds are per unit of clip time; times the duration they become slopes per unit of
        // fraction.
        return Spline.Hermite(from, Slope(before, during) * duration, to, Slope(during, after) * duration, fraction);
    }

    /// <summary>A clip that does not loop starts and ends at rest.</summary>
    Vector3 SpeedIn(int span, Func<SolvedKey, Vector3?> channel)
    {
        var spans = keys.Count - 1;
        if (!loops && (span < 0 || span >= spans))
        {
            return Vector3.Zero;
        }

        // In a loop the spans wrap around: with three spans, -1 becomes 2 and 3 becomes 0.
        var (from, to) = (keys[(span + spans) % spans], keys[(span + spans) % spans + 1]);
        // A key without this value, such as one with no pin, makes the speed zero, and the curve
        // comes to rest beside it.
        return (channel(to) - channel(from)) / (to.Time - from.Time) ?? Vector3.Zero;
    }

    /// <summary>The harmonic mean of the speeds around a key, and zero where they differ in sign: it never overshoots.</summary>
    static Vector3 Slope(Vector3 before, Vector3 after)
    {
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        // Speeds of 1 and 3 give 1.5. The test also keeps the sum from being zero.
        static float Mean(float first, float second) => first * second > 0 ? 2 * first * second / (first + second) : 0;
    }
}
