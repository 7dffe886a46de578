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
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var index = 1; index < _keys.Length; index++)
        {
            var (before, after) = (_keys[index - 1], _keys[index]);
            if (time < after.Time)
            {
                return float.Lerp(before.Value, after.Value, (time - before.Time) / (after.Time - before.Time));
            }
        }

        return _keys[^1].Value;
    }
}
