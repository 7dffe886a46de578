namespace Tautline.Engine;

/// <summary>Hands each entry to a sink, one at a time, from whatever thread it comes.</summary>
public sealed class Logger(Action<LogEntry> sink)
{
    readonly Lock _gate = new();

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs the action and logs what it throws, so that one failing object does not stop the frame.</summary>
    public void Guard(Action action) => Guard(static action => action(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            sink(new LogEntry(level, message));
        }
    }
}
