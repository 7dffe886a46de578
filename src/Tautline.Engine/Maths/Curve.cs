namespace Tautline.Engine;

/// <summary>A value over time, straight between its keys and level beyond them.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] _keys;

    /// <param name="keys">At least one, in the order of their times.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    /// <summary>A curve over 0..1 that follows a function at evenly spaced keys.</summary>
    public static Curve Sample(Func<float, float> function, int keyCount)
    {
        var times = Enumerable.Range(0, keyCount).Select(index => index / (keyCount - 1f));
        return new Curve([.. times.Select(time => (time, function(time)))]);
    }

    public float Evaluate(float time)
    {
        var (from, to, amount) = Keyframes.Around(_keys, time);
        return float.Lerp(from, to, amount);
    }
}
