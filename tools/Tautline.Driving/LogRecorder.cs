/*
 * Keeps each entry the game logs through the logger, and holds the first exception's message until
 * the driver's check after each frame throws it.
 */
namespace Tautline.Driving;

/// <summary>A log kept in memory.</summary>
public sealed class LogRecorder
{
    readonly List<LogEntry> _entries = [];
    string? _firstException;

    public LogRecorder() => Logger = new Logger(Record);

    public Logger Logger { get; }

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<string> Messages => _entries.Select(entry => entry.Message);

    public void Clear()
    {
        _entries.Clear();
        _firstException = null;
    }

    public void ThrowOnException()
    {
        if (_firstException is { } exception)
        {
            // Forgotten before the throw, so a caller that catches it can step on.
            _firstException = null;
            throw new InvalidOperationException($"The game logged a programming error: {exception}");
        }
    }

    void Record(LogEntry entry)
    {
        _entries.Add(entry);
        if (entry.Level == LogLevel.Exception)
        {
            // Of two exceptions between checks, the second stays only in the entries.
            _firstException ??= entry.Message;
        }
    }
}
