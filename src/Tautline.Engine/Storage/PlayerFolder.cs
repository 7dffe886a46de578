using System.Text;

namespace Tautline.Engine;

/// <summary>The player's files in a folder on disk, which is made when it is first written to.</summary>
public sealed class PlayerFolder(string folder) : IPlayerFiles
{
    /// <summary>The app's folder under the user's local application data.</summary>
    public static PlayerFolder OfApp(string appName)
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new PlayerFolder(Path.Combine(root, appName));
    }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Replace(string name, string text, string? backupName = null)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        using (var stream = Open(temporary, FileMode.Create))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (backupName is not null && File.Exists(path))
        {
            File.Replace(temporary, path, PathOf(backupName));
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }

    public long Append(string name, string text)
    {
        using var stream = Open(PathOf(name), FileMode.Append);
        stream.Write(Encoding.UTF8.GetBytes(text));
        return stream.Length;
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    FileStream Open(string path, FileMode mode)
    {
        Directory.CreateDirectory(folder);
        return new FileStream(path, mode, FileAccess.Write, FileShare.Read);
    }
}
