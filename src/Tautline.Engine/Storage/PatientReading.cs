namespace Tautline.Engine;

/// <summary>
/// Reads a player's file, and tries again for a short while when another program holds it, as one may for a moment. Every
/// other failure, a right that is missing say, would fail again, so it is thrown at once.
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
            catch (Exception exception) when (exception.IsHeldByAnother() && attempt < Attempts)
            {
                Thread.Sleep(Pause);
            }
        }
    }
}
