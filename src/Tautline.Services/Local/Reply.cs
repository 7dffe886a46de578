namespace Tautline.Services;

/// <summary>
/// How a local provider answers one call, and all that follows from it, such as the closing of the ad it showed.
/// </summary>
/// <param name="Fails">An ad network has no way to report a failed start-up, so it never reports one.</param>
/// <param name="Lateness">Seconds on top of the usual delay.</param>
/// <param name="FromOtherThread">The callbacks run on a thread that has no game.</param>
public readonly record struct Reply(bool Fails = false, float Lateness = 0, bool FromOtherThread = false)
{
    public static Reply Success => default;

    public static Reply Failure => new(Fails: true);

    public static Reply Never => new(Lateness: float.PositiveInfinity);
}
