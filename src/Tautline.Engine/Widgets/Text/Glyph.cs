namespace Tautline.Engine;

/// <summary>One character of a <see cref="Font"/>. Lengths are in heights of a capital.</summary>
/// <param name="Box">Where its pictures go, from the pen on the baseline.</param>
/// <param name="FaceUv">The white letter in the atlas.</param>
/// <param name="EdgeUv">Its white outline and drop edge in the atlas.</param>
public readonly record struct Glyph(float Advance, Rect Box, Rect FaceUv, Rect EdgeUv);
