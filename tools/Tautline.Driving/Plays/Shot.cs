namespace Tautline.Driving.Plays;

/// <summary>One touch: wait, press toward a point of the level, hold, release. Times are real seconds.</summary>
public readonly record struct Shot(float Wait, Vector2 Aim, float Hold = Shot.UsualHold)
{
    public const float UsualHold = 0.2f;
}
