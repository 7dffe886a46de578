namespace Tautline.Game;

/// <summary>Where the hero is, or is going.</summary>
public enum PlaceType
{
    Ground,
    Wall,
    Ceil,
    Air,
}
