/*
 * Derives a window's frame and its opening from one centre and scale.
 */
namespace Tautline.Content.Worlds;

sealed record PlacedWindow(WindowKind Kind, Vector2 Center, float Scale)
{
    public Rect Area => Kind.Frame.AreaAt(Center, new Vector2(Scale));

    public Rect Opening => Rect.Around(Center, Kind.Opening * Scale);
}
