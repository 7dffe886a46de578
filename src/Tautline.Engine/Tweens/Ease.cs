/*
 * Curves that turn the passed fraction of a tween's time into the fraction of its way, each giving
 * 0 at 0 and 1 at 1, so that a tween ends exactly on its target.
 */
namespace Tautline.Engine;

/// <summary>The usual kinds of <see cref="Easing"/>.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;
    const float TwoWayOvershoot = Overshoot * 1.525f;

    public static float Linear(float time) => time;

    public static float InQuad(float time) => time * time;

    public static float OutQuad(float time) => time * (2 - time);

    public static float OutCubic(float time) => 1 - MathF.Pow(1 - time, 3);

    public static float InOutSine(float time) => (1 - MathF.Cos(MathF.PI * time)) / 2;

    public static float OutBack(float time) => 1 - InBack(1 - time, Overshoot);

    public static float InOutBack(float time)
    {
        return time < 0.5f ? InBack(2 * time, TwoWayOvershoot) / 2 : 1 - InBack(2 - 2 * time, TwoWayOvershoot) / 2;
    }

    /// <summary>
    /// Negative until time reaches overshoot / (1 + overshoot): with 1.70158, 0.5 gives about
    /// -0.09, which OutBack mirrors to 1.09.
    /// </summary>
    static float InBack(float time, float overshoot) => time * time * (time + overshoot * (time - 1));
}
