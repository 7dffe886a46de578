namespace Tautline.Engine;

/// <summary>
/// The text files kept for the player, by plain name. Any thread may use it, and any member may throw what
/// <see cref="FileFailures.IsFileFailure"/> accepts.
/// </summary>
public interface IPlayerFiles
{
    /// <summary>None when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Whenever the program dies, the file holds either all of its old text or all of the new.</summary>
    /// <param name="name">The file to write.</param>
    /// <param name="text">Its new text.</param>
    /// <param name="backupName">Where to keep the old text, if anywhere.</param>
    void Replace(string name, string text, string? backupName = null);

    /// <summary>Returns the file's new size.</summary>
    long Append(string name, string text);

    /// <summary>Replaces any file that has the new name.</summary>
    void Rename(string name, string newName);
}
