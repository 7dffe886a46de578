namespace Tautline.Content.Synthesis;

/// <summary>A value that moves during a tone. Points without a time are spread evenly between those that have one.</summary>
/// <param name="points">The values in order, with their times in seconds from the start of the tone.</param>
/// <param name="isFrequency">Frequencies glide by equal ratios, as the ear expects; anything else by equal steps.</param>
sealed class Contour(IReadOnlyList<(float Value, float? Time)> points, bool isFrequency)
{
    public static Contour Constant(float value) => new([(value, null)], isFrequency: false);

    /// <summary>The value at a time of a tone that lasts <paramref name="duration"/>.</summary>
    public float At(float time, float duration)
    {
        var from = 0;
        var fromTime = points[0].Time ?? 0;
        for (var to = 1; to < points.Count; to++)
        {
            if (points[to].Time is null && to < points.Count - 1)
            {
                continue;
            }

            var toTime = points[to].Time ?? duration;
            if (time < toTime)
            {
                var progress = time <= fromTime ? 0 : (time - fromTime) / (toTime - fromTime);
                return Between(from + progress * (to - from));
            }

            (from, fromTime) = (to, toTime);
        }

        return points[^1].Value;
    }

    float Between(float position)
    {
        var index = Math.Min((int)position, points.Count - 2);
        var (from, to, progress) = (points[index].Value, points[index + 1].Value, position - index);
        return isFrequency ? from * MathF.Pow(to / from, progress) : float.Lerp(from, to, progress);
    }
}
