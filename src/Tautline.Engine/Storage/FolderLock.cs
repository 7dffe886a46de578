namespace Tautline.Engine;

/// <summary>
/// Keeps a folder to one running program. The system lets go of the lock however the program ends, so one that was killed
/// stops no later start. The lock's file stays in the folder: taking it away could let two programs lock two files.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly FileStream? _file;

    FolderLock(FileStream? file, string? problem, MovedAside? setAside)
    {
        _file = file;
        Problem = problem;
        SetAside = setAside;
    }

    /// <summary>Why the folder could not be locked, when it could not; the program then runs without the lock.</summary>
    public string? Problem { get; }

    /// <summary>What stood in the lock's place and was moved out of the way, for the log, which is not open yet.</summary>
    public MovedAside? SetAside { get; }

    /// <summary>None when another program holds the folder.</summary>
    public static FolderLock? TryTake(PlayerFolder files, TimeProvider? clock = null)
    {
        var path = files.PathOf(FileName);
        MovedAside? setAside = null;
        try
        {
            Directory.CreateDirectory(files.Folder);
            // Locking through a link would lock a file elsewhere, or make one where a link that leads nowhere points.
            setAside = files.MoveAsideAllButAFile(FileName, clock ?? TimeProvider.System);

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
