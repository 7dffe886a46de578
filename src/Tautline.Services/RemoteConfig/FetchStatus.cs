/*
 * Success is zero, so a default value reads as Success.
 */
namespace Tautline.Services;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
