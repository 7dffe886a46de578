namespace Tautline.Engine;

/// <summary>Breaks a text into lines and finds the largest size, up to the one asked for, at which it fits a box.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.96f;
    const float SmallestSize = 4;

    readonly List<Range> _lines = [];
    (string Text, Font Font, float Size, Vector2 Box, bool Wraps) _laidOut;

    public IReadOnlyList<Range> Lines => _lines;

    /// <summary>The height of a capital after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>From the first line's capitals down to the last baseline, and across the longest line.</summary>
    public Vector2 Extent { get; private set; }

    public void Update(string text, Font font, float size, Vector2 box, bool wraps)
    {
        if (_laidOut == (text, font, size, box, wraps))
        {
            return;
        }

        _laidOut = (text, font, size, box, wraps);
        for (Size = size; ; Size *= ShrinkStep)
        {
            BreakLines(text, font, wraps ? box.X / Size : float.PositiveInfinity);
            Extent = Size * new Vector2(LongestLine(text, font), 1 + (_lines.Count - 1) * font.LineHeight);
            if ((Extent.X <= box.X && Extent.Y <= box.Y) || Size <= SmallestSize)
            {
                return;
            }
        }
    }

    void BreakLines(ReadOnlySpan<char> text, Font font, float width)
    {
        _lines.Clear();
        var (start, lastSpace) = (0, -1);
        for (var index = 0; index <= text.Length; index++)
        {
            var endsLine = index == text.Length || text[index] == '\n';
            if (!endsLine && text[index] != ' ')
            {
                continue;
            }

            if (lastSpace > start && font.Measure(text[start..index]) > width)
            {
                _lines.Add(start..lastSpace);
                start = lastSpace + 1;
            }

            lastSpace = index;
            if (endsLine)
            {
                _lines.Add(start..index);
                start = index + 1;
            }
        }
    }

    float LongestLine(ReadOnlySpan<char> text, Font font)
    {
        var longest = 0f;
        foreach (var line in _lines)
        {
            longest = MathF.Max(longest, font.Measure(text[line]));
        }

        return longest;
    }
}
