namespace Tautline.Driving.Monkeying;

/// <summary>The game is in a state that no player should ever meet.</summary>
sealed class GameFault(string message) : Exception(message);
