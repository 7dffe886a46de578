namespace Tautline.Engine;

/// <summary>A setting that is drawn anew between two values each time it is used.</summary>
public readonly record struct FloatRange(float Least, float Most)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Draw(Random random) => random.Between(Least, Most);
}
