namespace Tautline.Engine;

public static class FileFailures
{
    /// <summary>A full disk, a missing right and their like: not a programming error.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
