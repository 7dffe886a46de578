namespace Tautline.Services;

/// <summary>How the last fetch of the remote configuration ended.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    FetchFailureReason FailureReason = FetchFailureReason.None,
    DateTimeOffset FetchTime = default,
    DateTimeOffset ThrottledUntil = default);
