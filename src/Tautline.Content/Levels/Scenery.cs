namespace Tautline.Content.Levels;

/// <summary>The look of a level's fixed part.</summary>
public static class Scenery
{
    public static Recipe Read(int number, Rect room, IReadOnlyList<Rect> walls, IReadOnlyList<AssetNode> props) => _ => { };
}
