namespace Tautline.Engine;

/// <summary>This run's log on disk, flushed line by line. Falls back on standard error when it cannot be written.</summary>
public sealed class LogFile : IDisposable
{
    const long LargestSize = 2 * 1024 * 1024;

    StreamWriter? _writer;

    public LogFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            GiveUp(exception);
        }
    }

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Message}";
        if (!TryAppend(line) && entry.Level >= LogLevel.Error)
        {
            Console.Error.WriteLine(line);
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    bool TryAppend(string line)
    {
        if (_writer is null)
        {
            return false;
        }

        try
        {
            // The latest lines are the ones that explain a fault, so a full log starts over.
            if (_writer.BaseStream.Position > LargestSize)
            {
                _writer.BaseStream.SetLength(0);
            }

            _writer.WriteLine(line);
            _writer.Flush();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            GiveUp(exception);
            return false;
        }
    }

    void GiveUp(Exception exception)
    {
        _writer = null;
        Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
    }
}
