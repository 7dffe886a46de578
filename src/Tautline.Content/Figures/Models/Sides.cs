/*
 * Tells a bone's side by the suffix of its name and reflects left-hand points and turns across the
 * plane x = 0, leaving those of other sides as written.
 */
namespace Tautline.Content.Figures;

/// <summary>Assets write everything on the left as if it were on the right. These steps mirror it into place.</summary>
static class Sides
{
    const string RightSuffix = ".R";
    const string LeftSuffix = ".L";

    public static Side Of(string name) => name switch
    {
        _ when name.EndsWith(RightSuffix) => Side.Right,
        _ when name.EndsWith(LeftSuffix) => Side.Left,
        _ => Side.Middle,
    };

    /// <summary>
    /// Right comes first. Skeleton matches paired children to paired parents by this order.
    /// </summary>
    public static string[] PairOf(string stem) => [stem + RightSuffix, stem + LeftSuffix];

    public static string TwinOf(string name) => Of(name) switch
    {
        Side.Right => name[..^RightSuffix.Length] + LeftSuffix,
        Side.Left => name[..^LeftSuffix.Length] + RightSuffix,
        _ => name,
    };

    public static Vector3 MirrorPoint(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// A reflection across x keeps turns about x and reverses those about y and z: (10, 20, 30)
    /// becomes (10, -20, -30).
    /// </summary>
    public static Vector3 MirrorTurn(Vector3 degrees) => new(degrees.X, -degrees.Y, -degrees.Z);

    public static Vector3 Point(this Side side, Vector3 written) => side == Side.Left ? MirrorPoint(written) : written;

    public static Vector3 Turn(this Side side, Vector3 written) => side == Side.Left ? MirrorTurn(written) : written;
}
