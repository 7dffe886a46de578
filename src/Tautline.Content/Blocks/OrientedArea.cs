namespace Tautline.Content.Blocks;

/// <summary>A rectangle of a level, with the way in which the object that fills it has its own up.</summary>
/// <param name="Size">Across that way and along it.</param>
/// <param name="Roll">The degrees by which the object is turned, anticlockwise on the screen.</param>
readonly record struct OrientedArea(Vector2 Center, Vector2 Size, float Roll)
{
    static readonly Dictionary<string, float> Rolls = new() { ["up"] = 0, ["left"] = 90, ["down"] = 180, ["right"] = -90 };

    /// <summary>Reads <c>from</c> and <c>to</c>, and the way under the key.</summary>
    public static OrientedArea Read(AssetNode node, string key, string usualWay)
    {
        return Of(node.AsArea(), node.Optional(key)?.AsOneOf(Rolls) ?? Rolls[usualWay]);
    }

    public static OrientedArea Of(Rect area, float roll)
    {
        return new OrientedArea(area.Center, roll % 180 == 0 ? area.Size : new Vector2(area.Height, area.Width), roll);
    }

    /// <summary>Reads <c>facing</c>: one of the four ways, or degrees anticlockwise from the right. Up by default.</summary>
    public static float ReadRoll(AssetNode node)
    {
        if (node.Optional("facing") is not { } facing)
        {
            return 0;
        }

        var isWord = facing.AsText() is [>= 'a' and <= 'z', ..];
        return isWord ? facing.AsOneOf(Rolls) : facing.AsFloat() + Rolls["right"];
    }

    public void Place(GameObject self) => self.PlaceAt(Center.WithZ(0), Roll);
}
