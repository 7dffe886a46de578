namespace Tautline.Engine;

/// <summary>A colour over 0..1, straight between its keys and level beyond them.</summary>
/// <param name="keys">At least one, in the order of their times.</param>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static Gradient White { get; } = new((0, Color.White));

    public Color Evaluate(float time)
    {
        var before = keys[0];
        if (time <= before.Time)
        {
            return before.Color;
        }

        foreach (var after in keys)
        {
            if (time < after.Time)
            {
                return Color.Lerp(before.Color, after.Color, (time - before.Time) / (after.Time - before.Time));
            }

            before = after;
        }

        return before.Color;
    }
}
