namespace Tautline.Services;

/// <summary>Why an ad of either network did not load or show.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public static AdError NoFill { get; } = new(AdErrorCode.NoFill, "No ad is available");

    public static AdError NotReady { get; } = new(AdErrorCode.NotReady, "No ad is loaded");

    public static AdError DisplayFailed { get; } = new(AdErrorCode.DisplayFailed, "The ad could not be displayed");
}
