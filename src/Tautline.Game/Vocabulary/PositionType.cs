namespace Tautline.Game;

/// <summary>The face of a surface that a shot hit.</summary>
public enum PositionType
{
    Left,
    Right,
    Bottom,
    Above,
}
