/*
 * None is zero, so a default value means no failure.
 */
namespace Tautline.Services;

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}
