namespace Tautline.Engine;

/// <summary>
/// Reads a player's file, and tries again for a short while when it cannot be opened, for another program may hold it for a
/// moment. What stands in a file's place stays there, so that is not tried again.
/// </summary>
public static class PatientReading
{
    public const int Attempts = 10;
    public static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    /// <summary>Throws the last failure when every attempt has failed.</summary>
    public static string? Read(IPlayerFiles files, string name)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return files.Read(name);
            }
            catch (Exception exception) when (exception.IsFileFailure() && exception is not NotAFileException && attempt < Attempts)
            {
                Thread.Sleep(Pause);
            }
        }
    }
}
