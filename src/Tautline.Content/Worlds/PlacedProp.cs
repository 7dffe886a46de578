namespace Tautline.Content.Worlds;

/// <param name="At">Where its origin is seen, on the plane of play.</param>
sealed record PlacedProp(PropKind Kind, Vector2 At, float Scale = 1, bool Flipped = false)
{
    public Vector2 Stretch => new(Flipped ? -Scale : Scale, Scale);

    public Rect Area => Kind.Drawing.AreaAt(At, Stretch);
}
