namespace Tautline.Game.KorOutline;

/// <summary>The black line that characters and what they wear and hold are drawn with.</summary>
public static class InkLine
{
    const float DefaultWidth = 3;

    /// <summary>An outline that has a width of its own keeps it.</summary>
    public static void UseInkLine(this Outline outline)
    {
        outline.outlineColor = Color.Black;
        if (outline.outlineWidth == 0)
        {
            outline.outlineWidth = DefaultWidth;
        }

        outline.OutlineMode = Outline.Mode.OutlineVisible;
    }
}
