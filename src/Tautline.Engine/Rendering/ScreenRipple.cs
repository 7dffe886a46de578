namespace Tautline.Engine;

/// <summary>A ring that bends the picture. Its centre is in 0..1 of the screen, and its lengths are in screen heights.</summary>
public readonly record struct ScreenRipple(Vector2 Center, float Radius, float Amplitude, float Width);
