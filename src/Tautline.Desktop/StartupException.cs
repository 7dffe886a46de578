namespace Tautline.Desktop;

/// <summary>This machine lacks something that the game needs. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
