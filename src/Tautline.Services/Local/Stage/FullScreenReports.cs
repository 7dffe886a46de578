namespace Tautline.Services;

/// <summary>The callbacks through which a network tells the game how the showing of a full-screen ad goes.</summary>
sealed record FullScreenReports(Action Displayed, Action<AdError> Failed, Action Clicked, Action Watched, Action Closed);
