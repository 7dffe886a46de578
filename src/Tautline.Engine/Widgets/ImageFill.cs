namespace Tautline.Engine;

/// <summary>How an image shows a part of itself.</summary>
public enum ImageFill
{
    /// <summary>From the left. A sliced picture grows shorter and keeps both its ends; any other is cut.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
