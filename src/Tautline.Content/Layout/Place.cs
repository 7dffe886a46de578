namespace Tautline.Content;

/// <summary>Where a widget goes in its parent. Start one with <see cref="At"/>.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2? Size = null)
{
    /// <summary>A height of zero lets a picture keep its proportions.</summary>
    public Place Sized(float width, float height = 0) => this with { Size = new Vector2(width, height) };

    /// <summary>This place for something that has a size of its own.</summary>
    internal Place Fitted(Vector2 naturalSize) => Size switch
    {
        null => this with { Size = naturalSize },
        { X: > 0, Y: 0 } size => Sized(size.X, size.X * naturalSize.Y / naturalSize.X),
        _ => this,
    };
}
