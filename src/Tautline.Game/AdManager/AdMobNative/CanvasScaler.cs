namespace Tautline.Game;

/// <summary>The size that a canvas is designed at, and whether it follows the screen's width (0) or its height (1).</summary>
public readonly record struct CanvasScaler(Vector2 referenceResolution, float matchWidthOrHeight);
