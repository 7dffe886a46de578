namespace Tautline.Engine;

/// <summary>
/// Keeps a folder to one running program. The system lets go of the lock however the program ends, so one that was killed
/// stops no later start. The lock's file stays in the folder: taking it away could let two programs lock two files.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // What the system answers when another program holds the file.
    const int HeldOnWindows = 32;
    const int HeldElsewhere = 11;

    readonly FileStream? _file;

    FolderLock(FileStream? file, string? problem)
    {
        _file = file;
        Problem = problem;
    }

    /// <summary>Why the folder could not be locked, when it could not; the program then runs without the lock.</summary>
    public string? Problem { get; }

    /// <summary>None when another program holds the folder.</summary>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FolderLock(file, problem: null);
        }
        catch (IOException held) when ((held.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? HeldOnWindows : HeldElsewhere))
        {
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            var problem = $"{path} cannot be made, so nothing stops a second copy of the game: {exception.Message}";
            return new FolderLock(file: null, problem);
        }
    }

    public void Dispose() => _file?.Dispose();
}
