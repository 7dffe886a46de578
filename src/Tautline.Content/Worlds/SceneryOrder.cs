namespace Tautline.Content.Worlds;

/// <summary>The drawing order of the scenery's materials.</summary>
static class SceneryOrder
{
    // Solids go from near to far, so that what is hidden is never shaded.
    public const int Bevels = 10;
    public const int BlockFaces = 11;
    public const int Blinds = 12;
    public const int BackWall = 13;

    // Blended pictures go from far to near, and all before the game's effects.
    // Only the shadows are out of turn: the sky then paints over those that would fall across a window.
    public const int Shadows = -101;
    public const int Sky = -100;
    public const int Foundation = -57;
    public const int RoofProps = -56;
    public const int Bands = -55;
    public const int Windows = -54;
    public const int WallProps = -53;
    public const int StandingProps = -51;
    public const int Trim = -50;

    /// <summary>The back wall, what hangs on it and what is seen past it.</summary>
    public static bool IsBackdrop(int order) => order is BackWall or <= WallProps;
}
