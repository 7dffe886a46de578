namespace Tautline.Engine;

/// <summary>
/// Keeps a folder to one running program. The system lets go of the lock however the program ends, so one that was killed
/// stops no later start. The lock's file stays in the folder: taking it away could let two programs lock two files.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly FileStream? _file;

    FolderLock(FileStream? file, string? problem, string? setAside)
    {
        _file = file;
        Problem = problem;
        SetAside = setAside;
    }

    /// <summary>Why the folder could not be locked, when it could not; the program then runs without the lock.</summary>
    public string? Problem { get; }

    /// <summary>What stood in the lock's place and was moved out of the way, for the log, which is not open yet.</summary>
    public string? SetAside { get; }

    /// <summary>None when another program holds the folder.</summary>
    public static FolderLock? TryTake(PlayerFolder files, TimeProvider? clock = null)
    {
        var path = files.PathOf(FileName);
        string? setAside = null;
        try
        {
            Directory.CreateDirectory(files.Folder);
            if (FileKind.NotAFile(path) is { } what)
            {
                var newName = UnreadableFiles.FreeNameFor(files, FileName, (clock ?? TimeProvider.System).GetUtcNow());
                files.SetAside(FileName, newName);
                setAside = $"{FileName} was {what}, not a file, and is kept as {newName}.";
            }

            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FolderLock(file, problem: null, setAside);
        }
        catch (IOException held) when (held.IsHeldByAnother())
        {
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            var problem = $"{path} cannot be made, so nothing stops a second copy of the game: {exception.Message}";
            return new FolderLock(file: null, problem, setAside);
        }
    }

    public void Dispose() => _file?.Dispose();
}
