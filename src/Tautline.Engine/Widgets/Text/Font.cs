namespace Tautline.Engine;

/// <summary>Letters in one atlas. Lengths are in heights of a capital.</summary>
public sealed class Font
{
    const char Unknown = '?';

    public required Texture Atlas { get; init; }

    public required IReadOnlyDictionary<char, Glyph> Glyphs { get; init; }

    /// <summary>How much closer than usual a pair of characters stands.</summary>
    public required IReadOnlyDictionary<(char Left, char Right), float> Kerning { get; init; }

    /// <summary>The gap between two letters.</summary>
    public required float Tracking { get; init; }

    /// <summary>From one baseline to the next.</summary>
    public required float LineHeight { get; init; }

    /// <summary>How far a letter leans to the right for each unit of height.</summary>
    public required float Slant { get; init; }

    public Glyph this[char character] => Glyphs[Known(character)];

    /// <summary>The character itself when there is a glyph for it, or else the one that stands in for it.</summary>
    public char Known(char character) => Glyphs.ContainsKey(character) ? character : Unknown;

    /// <summary>How far the pen moves from the character at an index to the next, or to the end of the text.</summary>
    public float Step(ReadOnlySpan<char> text, int index)
    {
        var gap = index + 1 < text.Length ? Tracking - Kerning.GetValueOrDefault((text[index], text[index + 1])) : 0;
        return this[text[index]].Advance + gap;
    }

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        for (var index = 0; index < text.Length; index++)
        {
            width += Step(text, index);
        }

        return width;
    }
}
