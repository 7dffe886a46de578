namespace Tautline.Engine;

/// <param name="MaskDepth">How many masks are in force.</param>
public readonly record struct ScreenShapeState(Texture Texture, int Order, Rect? Clip, MaskUse MaskUse, int MaskDepth);
