namespace Tautline.Engine;

/// <summary>A running component that may say that the screen only waits for the player, as a screen up until a tap.</summary>
public interface IWaitsForPlayer
{
    /// <summary>Nothing of its own moves but slowly, and nothing is timed, until the player acts.</summary>
    bool IsWaitingForPlayer { get; }
}
