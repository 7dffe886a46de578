/*
 * Holds a sprite's four margins, which Image scales when it slices.
 */
namespace Tautline.Engine;

public readonly record struct Border(float Left, float Top, float Right, float Bottom);
