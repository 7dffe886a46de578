namespace Tautline.Engine;

/// <summary>Where an effect stands on the screen's plane: particles turn with its roll and grow with its scale.</summary>
readonly record struct EmitterFrame(Vector3 Origin, float Roll, float Scale)
{
    public static Vector2 UpAt(float radians) => new(-MathF.Sin(radians), MathF.Cos(radians));

    public static float RollOf(Vector2 up) => up == Vector2.Zero ? 0 : MathF.Atan2(-up.X, up.Y);

    public Vector2 Turn(Vector2 vector)
    {
        var up = UpAt(Roll);
        return vector.X * new Vector2(up.Y, -up.X) + vector.Y * up;
    }
}
