using Tautline.Content.Levels;

namespace Tautline.Content.Blocks;

/// <summary>An area of a level as an object sees it whose own up points one of four ways.</summary>
/// <param name="Size">Across that way and along it.</param>
/// <param name="Roll">The degrees by which the object is turned, anticlockwise on the screen.</param>
readonly record struct Strip(Vector2 Center, Vector2 Size, float Roll)
{
    static readonly Dictionary<string, float> Rolls = new() { ["up"] = 0, ["left"] = 90, ["down"] = 180, ["right"] = -90 };

    /// <summary>Reads <c>from</c> and <c>to</c>, and the way under the key.</summary>
    public static Strip Read(AssetNode node, string key, string usualWay)
    {
        return Of(node.AsArea(), node.Optional(key)?.AsOneOf(Rolls) ?? Rolls[usualWay]);
    }

    public static Strip Of(Rect area, float roll)
    {
        return new Strip(area.Center, roll % 180 == 0 ? area.Size : new Vector2(area.Height, area.Width), roll);
    }

    /// <summary>Reads <c>facing</c>: one of the four ways, or degrees anticlockwise from the right. Up by default.</summary>
    public static float ReadRoll(AssetNode node)
    {
        if (node.Optional("facing") is not { } facing)
        {
            return 0;
        }

        return facing.AsText() is [>= 'a' and <= 'z', ..] ? facing.AsOneOf(Rolls) : facing.AsFloat() - 90;
    }

    public void Place(GameObject self) => self.PlaceAt(Center.WithZ(0), Roll);
}
