using System.Collections.Concurrent;

namespace Tautline.Content;

/// <summary>The styles of the game's own lettering. Vary one with <c>with</c>.</summary>
public static class Lettering
{
    static readonly ConcurrentDictionary<(string Text, TextStyle Style, float Size), Sprite> Pictures = new();

    /// <summary>The dark of every outline.</summary>
    public static Color Ink { get; } = Color.Hex(0x231942);

    public static TextStyle White { get; } = Bold(0xFFFFFF, 0xDDE6FF);

    public static TextStyle Gold { get; } = Bold(0xFFF36B, 0xFFA31A);

    public static TextStyle Mint { get; } = Bold(0xFFFFFF, 0xB8FF80);

    public static TextStyle Fire { get; } = Bold(0xFFD23F, 0xFF4538);

    public static TextStyle Ice { get; } = Bold(0xFFFFFF, 0x6FD8FF);

    /// <summary>A lighter weight, for small text over anything.</summary>
    public static TextStyle Small { get; } = new(Typeface.Light.Font, Color.White, Color.White, Ink);

    /// <summary>Dark running text without an edge, for a light card.</summary>
    public static TextStyle Body { get; } = Plain(Color.Hex(0x3A3274));

    /// <summary>The classes that a text in an SVG file may have.</summary>
    internal static IReadOnlyDictionary<string, TextStyle> Styles { get; } = new Dictionary<string, TextStyle>
    {
        ["white"] = White,
        ["gold"] = Gold,
        ["mint"] = Mint,
        ["fire"] = Fire,
        ["ice"] = Ice,
    };

    public static TextStyle Plain(Color color) => new(Typeface.Light.Font, color, color, Edge: default);

    /// <summary>One line in the bold weight as a picture, crisp however large. The size is the height of a capital.</summary>
    public static Sprite Picture(string text, TextStyle style, float size = 100)
    {
        return Pictures.GetOrAdd((text, style, size), _ =>
        {
            LateFirstUses.Note("lettering", text);
            return Typeface.Bold.ToPicture(text, style, size).ToSprite(text);
        });
    }

    /// <summary>Bakes the labels' atlases ahead of their first showing. Meant for a worker thread.</summary>
    public static void Warm(int screenWidth)
    {
        Typeface.Bold.Font.Atlas.Warm(screenWidth);
        Typeface.Light.Font.Atlas.Warm(screenWidth);
    }

    static TextStyle Bold(uint top, uint bottom) => new(Typeface.Bold.Font, Color.Hex(top), Color.Hex(bottom), Ink);
}
