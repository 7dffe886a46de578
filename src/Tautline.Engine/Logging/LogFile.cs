namespace Tautline.Engine;

/// <summary>
/// This run's log in the player's folder, flushed line by line, in a file made new for it: what stood in its place that is not
/// a plain file, a link included, is set aside first, so that the log never writes through a link nor waits on a pipe.
/// Falls back on standard error when it cannot be written.
/// </summary>
public sealed class LogFile : IDisposable
{
    const long LargestSize = 2 * 1024 * 1024;

    StreamWriter? _writer;

    public LogFile(PlayerFolder files, string name, TimeProvider? clock = null)
    {
        var path = files.PathOf(name);
        try
        {
            Directory.CreateDirectory(files.Folder);
            SetAside = files.MoveAsideAllButAFile(name, clock ?? TimeProvider.System);
            if (File.Exists(path))
            {
                File.Delete(path);
            }

            _writer = new StreamWriter(new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            GiveUp(exception);
        }
    }

    /// <summary>What stood in the log's place and was moved out of the way, for the log itself to tell.</summary>
    public MovedAside? SetAside { get; }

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
