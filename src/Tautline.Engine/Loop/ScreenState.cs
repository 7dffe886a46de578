namespace Tautline.Engine;

/// <summary>The portrait area that the game fills, in pixels. The host resizes it with the window.</summary>
public sealed class ScreenState
{
    public const float WidthInUnits = 360;

    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 960;

    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels to a density-independent unit.</summary>
    public float Density => Width / WidthInUnits;

    /// <summary>The area clear of notches and system bars. A window has neither.</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
