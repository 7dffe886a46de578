/*
 * Decides how much of a line's spare width Label puts before it.
 */
namespace Tautline.Engine;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}
