namespace Tautline.Engine;

/// <summary>What a routine yields and a task awaits. No wait ends in the frame in which it began.</summary>
public readonly record struct Wait(float Duration, TimeBase TimeBase, Func<bool>? Condition = null)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, TimeBase.Scaled);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, TimeBase.Unscaled);

    /// <inheritdoc cref="TimeBase.Real"/>
    public static Wait RealSeconds(float seconds) => new(seconds, TimeBase.Real);

    public static Wait Until(Func<bool> condition) => new(0, TimeBase.Scaled, condition);
}
