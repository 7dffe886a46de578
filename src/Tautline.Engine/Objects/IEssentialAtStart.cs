namespace Tautline.Engine;

/// <summary>
/// A component without whose start the game cannot finish loading. When its start step throws, the game ends, where any
/// other component's failure is logged and played past.
/// </summary>
public interface IEssentialAtStart;
