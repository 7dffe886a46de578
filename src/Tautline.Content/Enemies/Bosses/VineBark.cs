namespace Tautline.Content.Enemies;

/// <summary>Keeps a vine's thorns at their size however long it is, and lets them travel with its tip.</summary>
sealed class VineBark : Component, ILateUpdatable
{
    public required LineRenderer Line { get; init; }

    public void LateUpdate()
    {
        if (Line is { PositionCount: > 1, Texture: { } bark })
        {
            var length = Vector3.Distance(Line.GetPosition(0), Line.GetPosition(Line.PositionCount - 1));
            var repeats = length * bark.Height / (Line.Width * bark.Width);
            Line.TextureScale = new Vector2(repeats, 1);
            Line.TextureOffset = new Vector2(-repeats, 0);
        }
    }
}
