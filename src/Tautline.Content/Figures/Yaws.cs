namespace Tautline.Content.Figures;

/// <summary>The Euler angles of a figure that stands on the plane of play.</summary>
public static class Yaws
{
    public static readonly Vector3 Right = new(0, 90, 0);
    public static readonly Vector3 Left = new(0, -90, 0);
}
