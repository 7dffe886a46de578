namespace Tautline.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something outside the game failed, and the game dealt with it.</summary>
    Error,

    /// <summary>A programming error. Any of these fails a test.</summary>
    Exception,
}
