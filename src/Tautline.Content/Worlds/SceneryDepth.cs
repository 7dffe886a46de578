namespace Tautline.Content.Worlds;

/// <summary>The z of each plane of the scenery.</summary>
static class SceneryDepth
{
    /// <summary>Only a little in front of the plane of play, so that a block never hides who clings to it.</summary>
    public const float BlockFront = -0.22f;

    public const float Inlays = BlockFront - 0.005f;
    public const float StandingProps = 0.8f;
    public const float BlockBack = 1.1f;

    // The back wall seems to touch the blocks but lies far behind them, so that no ragdoll vanishes into it.
    public const float BlockInk = 5;
    public const float WallDecoration = 5.5f;
    public const float BackWall = 6;

    public const float Sky = 30;

    /// <summary>How far a thing at a depth is seen from where it is.</summary>
    public static Vector2 Slide(float z) => Camera.DefaultShear * z;

    /// <summary>The bounds of what a block hides of the back wall.</summary>
    public static Rect SilhouetteOf(Rect block) => Rect.Between(block.Min + Slide(BlockFront), block.Max + Slide(BlockBack));

    /// <summary>The point at a depth that is seen at a point of the plane of play.</summary>
    public static Vector3 Behind(Vector2 seenAt, float z) => (seenAt - Slide(z)).WithZ(z);
}
