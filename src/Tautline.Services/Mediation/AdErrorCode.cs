/*
 * Sorts ad failures; AdError pairs each code with a message.
 */
namespace Tautline.Services;

public enum AdErrorCode
{
    NoFill,
    NotReady,
    DisplayFailed,
}
