namespace Tautline.Engine;

public static class FileFailures
{
    // What each system answers when another program holds a file that is opened to be shared with nobody: a sharing or a
    // lock violation on Windows, and elsewhere the number that each kernel gives "would block".
    const int SharingViolationOnWindows = 32;
    const int LockViolationOnWindows = 33;
    const int WouldBlockOnLinux = 11;
    const int WouldBlockOnBsdAndMacOS = 35;
    const int CodeBits = 0xFFFF;

    /// <summary>A full disk, a missing right and their like: not a programming error.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether another program holds the file for now, so that trying again later may succeed.</summary>
    public static bool IsHeldByAnother(this Exception exception)
    {
        if (exception is not IOException || exception is NotAFileException)
        {
            return false;
        }

        var code = exception.HResult & CodeBits;
        return code == HeldCode || (OperatingSystem.IsWindows() && code == LockViolationOnWindows);
    }

    /// <summary>The failure of a file that another program holds, as this system reports it.</summary>
    public static IOException HeldByAnother(string message) => new(message, HeldCode);

    static int HeldCode => OperatingSystem.IsWindows() ? SharingViolationOnWindows
        : OperatingSystem.IsLinux() ? WouldBlockOnLinux
        : WouldBlockOnBsdAndMacOS;
}
