namespace Tautline.Engine;

/// <summary>The search that a <see cref="Curve"/> and a <see cref="Gradient"/> share.</summary>
static class Keyframes
{
    /// <summary>The values on either side of a time, and how far it lies between them.</summary>
    public static (T From, T To, float Amount) Around<T>((float Time, T Value)[] keys, float time)
    {
        var before = keys[0];
        if (time > before.Time)
        {
            foreach (var after in keys)
            {
                if (time < after.Time)
                {
                    return (before.Value, after.Value, (time - before.Time) / (after.Time - before.Time));
                }

                before = after;
            }
        }

        return (before.Value, before.Value, 0);
    }
}
