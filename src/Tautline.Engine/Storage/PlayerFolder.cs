using System.Text;

namespace Tautline.Engine;

/// <summary>The player's files in a folder on disk, which is made when it is first written to.</summary>
public sealed class PlayerFolder(string folder) : IPlayerFiles
{
    public const string TemporarySuffix = ".tmp";

    const string ALink = "a link";

    /// <summary>The app's folder under the user's local application data.</summary>
    public static PlayerFolder OfApp(string appName)
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new PlayerFolder(Path.Combine(root, appName));
    }

    public string Folder => folder;

    public string PathOf(string name) => Path.Combine(folder, name);

    public string? Read(string name)
    {
        var path = TextPathOf(name);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Writes through the name's link, if it is one, with a temporary file beside the text's own.</summary>
    public void Replace(string name, string text)
    {
        var path = TextPathOf(name);
        var temporary = path + TemporarySuffix;

        // Beside a link's target, the temporary file is known by its whole path, which serves as a name here too.
        var temporaryName = path == PathOf(name) ? name + TemporarySuffix : temporary;
        ClearTemporary(temporaryName, temporary);
        try
        {
            using (var stream = Open(temporary, FileMode.CreateNew))
            {
                KeepRights(path, stream);
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            RemoveIfPossible(temporary);
            throw;
        }
    }

    public long Append(string name, string text)
    {
        using var stream = Open(TextPathOf(name), FileMode.Append);
        stream.Write(Encoding.UTF8.GetBytes(text));
        return stream.Length;
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void SetAside(string name, string newName)
    {
        if (IsLink(PathOf(name)))
        {
            Copy(name, newName);
        }
        else
        {
            MoveAside(name, newName);
        }
    }

    /// <summary>Moves whatever stands at the name, a link itself included, to a new name, and never opens it.</summary>
    public void MoveAside(string name, string newName)
    {
        var path = PathOf(name);
        if (Directory.Exists(path) && !IsLink(path))
        {
            Directory.Move(path, PathOf(newName));
        }
        else
        {
            // A pipe, a device or a socket moves as a file does.
            File.Move(path, PathOf(newName));
        }
    }

    /// <summary>
    /// Moves whatever stands at the name that is not a plain file, a link included, to a name of its own with the time in it,
    /// without opening it, so that a file opened there next is the folder's own. None when nothing had to move.
    /// </summary>
    public MovedAside? MoveAsideAllButAFile(string name, TimeProvider clock)
    {
        var what = IsLink(PathOf(name)) ? ALink : FileKind.NotAFile(PathOf(name));
        if (what is null)
        {
            return null;
        }

        var keptAs = UnreadableFiles.FreeNameFor(this, name, clock.GetUtcNow());
        MoveAside(name, keptAs);
        return new MovedAside(name, what, keptAs);
    }

    public void Copy(string name, string newName) => File.Copy(TextPathOf(name), PathOf(newName));

    public void Delete(string name)
    {
        var path = PathOf(name);
        if (Directory.Exists(path) && !IsLink(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }
    }

    public IReadOnlyList<string> Names()
    {
        var paths = Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder) : [];
        return Array.ConvertAll(paths, path => Path.GetFileName(path));
    }

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// What a write that died left there is of no use, and a link there, left or planted, must not be written through.
    /// </summary>
    static void ClearTemporary(string name, string temporary)
    {
        var isLink = IsLink(temporary);
        if (!isLink)
        {
            RequireFileOrNothing(name, temporary);
        }

        if (isLink || File.Exists(temporary))
        {
            File.Delete(temporary);
        }
    }

    /// <summary>The new text may be no more open to others than the old.</summary>
    static void KeepRights(string path, FileStream stream)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
        {
            File.SetUnixFileMode(stream.SafeFileHandle, File.GetUnixFileMode(path));
        }
    }

    /// <summary>What a failed write leaves is of no use; the failure that is thrown is the one worth telling.</summary>
    static void RemoveIfPossible(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // Left for the next write, which starts it anew.
        }
    }

    /// <summary>Where the name's text lives: the end of its chain of links, or else its own place.</summary>
    string TextPathOf(string name)
    {
        var path = PathOf(name);
        var target = IsLink(path) ? new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)!.FullName : path;
        RequireFileOrNothing(name, target);
        return target;
    }

    static void RequireFileOrNothing(string name, string path)
    {
        if (FileKind.NotAFile(path) is { } what)
        {
            throw new NotAFileException(name, what);
        }
    }

    FileStream Open(string path, FileMode mode)
    {
        Directory.CreateDirectory(folder);
        return new FileStream(path, mode, FileAccess.Write, FileShare.Read);
    }
}
