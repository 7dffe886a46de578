namespace Tautline.Engine;

/// <summary>A colour over 0..1, straight between its keys and level beyond them.</summary>
/// <param name="keys">At least one, in the order of their times.</param>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static Gradient White { get; } = new((0, Color.White));

    public Color Evaluate(float time)
    {
        var (from, to, amount) = Keyframes.Around(keys, time);
        return Color.Lerp(from, to, amount);
    }
}
