namespace Tautline.Services;

/// <summary>Whether the analytics service has all that it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
