/*
 * Builds places from anchors, which run from (0, 0) at the parent's bottom left to (1, 1) at its
 * top right. Most methods pin both anchors to one point through Anchored; Fill spreads them over
 * the parent. Offsets point right and up, so distances from the top or right edge are negated.
 */
namespace Tautline.Content;

/// <summary>Places for a widget's centre. Distances from an edge count inward; those from a middle, right and up.</summary>
public static class At
{
    public static Place Center(float x = 0, float y = 0) => Anchored(0.5f, 0.5f, x, y);

    public static Place Top(float x, float down) => Anchored(0.5f, 1, x, -down);

    public static Place Bottom(float x, float up) => Anchored(0.5f, 0, x, up);

    public static Place Left(float inward, float y = 0) => Anchored(0, 0.5f, inward, y);

    public static Place Right(float inward, float y = 0) => Anchored(1, 0.5f, -inward, y);

    public static Place TopLeft(float inward, float down) => Anchored(0, 1, inward, -down);

    public static Place TopRight(float inward, float down) => Anchored(1, 1, -inward, -down);

    public static Place BottomLeft(float inward, float up) => Anchored(0, 0, inward, up);

    public static Place BottomRight(float inward, float up) => Anchored(1, 0, -inward, up);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom)
    {
        // Uneven margins shift the middle: left 120, top 30, right 120 and bottom 78 give an
        // offset of (0, 24) and a size of (-240, -108) relative to the parent.
        var offset = new Vector2(left - right, bottom - top) / 2;
        return new Place(Vector2.Zero, Vector2.One, offset, Size: -new Vector2(left + right, top + bottom));
    }

    /// <summary>
    /// Leaves Size null, so a picture or label takes its natural size unless Sized follows.
    /// </summary>
    static Place Anchored(float anchorX, float anchorY, float x, float y)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Place(anchor, anchor, new Vector2(x, y));
    }
}
