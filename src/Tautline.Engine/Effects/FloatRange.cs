namespace Tautline.Engine;

/// <summary>A setting that each particle draws anew between two values.</summary>
public readonly record struct FloatRange(float Least, float Most)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Draw(Random random) => random.Between(Least, Most);
}
