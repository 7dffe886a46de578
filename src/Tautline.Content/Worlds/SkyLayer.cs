namespace Tautline.Content.Worlds;

/// <summary>A picture in the distance. Its lengths are those of the usual view, whatever the camera's zoom.</summary>
/// <param name="At">Its origin from the middle of the screen, while the camera is at a room's floor.</param>
/// <param name="Parallax">The share of the camera's movement by which it slides the other way.</param>
/// <param name="Drift">Its own speed to the right.</param>
/// <param name="Tiles">Whether it is repeated side by side.</param>
/// <param name="Ground">The colour that fills the screen below it, if any.</param>
/// <param name="FlashesEvery">The seconds between the flashes in which alone a single picture shows; 0 shows it always.</param>
/// <param name="Shines">Whether it keeps its own colours in every mood.</param>
public sealed record SkyLayer(
    Drawing Drawing,
    Vector2 At,
    float Parallax,
    float Drift,
    bool Tiles,
    Color? Ground,
    float FlashesEvery,
    bool Shines);
