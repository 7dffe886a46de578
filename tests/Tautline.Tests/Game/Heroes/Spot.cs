namespace Tautline.Tests;

/// <summary>Where in the test room the hero is when a case begins.</summary>
public enum Spot
{
    Ground,
    RightWall,
    BlockSide,
    BlockEdge,
    Ceil,

    /// <summary>Halfway up the middle, on the way to the ceiling.</summary>
    Air,
}
