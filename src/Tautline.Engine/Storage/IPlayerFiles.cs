namespace Tautline.Engine;

/// <summary>
/// The text files kept for the player, by plain name. Any thread may use it, and any member may throw what
/// <see cref="FileFailures.IsFileFailure"/> accepts; <see cref="NotAFileException"/> when something else stands in a file's
/// place, which is then never opened. A file that is a link is read and written through the link, which stays as it is.
/// </summary>
public interface IPlayerFiles
{
    /// <summary>None when there is no such file.</summary>
    string? Read(string name);

    /// <summary>
    /// Whenever the program dies, the file holds either all of its old text or all of the new. The file keeps its rights,
    /// and the text is written to a file made new for it, which never follows a link.
    /// </summary>
    void Replace(string name, string text);

    /// <summary>Returns the file's new size.</summary>
    long Append(string name, string text);

    /// <summary>Replaces any file that has the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>
    /// Moves whatever stands at the name to a new name that nothing has. A link stays where it is, and a copy of its text
    /// goes to the new name.
    /// </summary>
    void SetAside(string name, string newName);

    /// <summary>Copies the file's text as it is, through its link if it is one, to a new name that nothing has.</summary>
    void Copy(string name, string newName);

    /// <summary>Removes a file, or a folder with all that it holds.</summary>
    void Delete(string name);

    /// <summary>Everything in the folder, by name.</summary>
    IReadOnlyList<string> Names();
}
