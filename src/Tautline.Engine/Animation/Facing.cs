namespace Tautline.Engine;

/// <summary>The way a figure looks on the screen. A clip has frames for each, to open toward the camera in both.</summary>
public enum Facing
{
    Right,
    Left,
}
