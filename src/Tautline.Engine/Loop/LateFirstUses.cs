namespace Tautline.Engine;

/// <summary>
/// Hears from the caches of assets and of ways of drawing whenever they make something. Whatever is made for the first time
/// once loading is over stalls the frame that needed it: the loading screen is there to make everything before.
/// </summary>
public static class LateFirstUses
{
    static volatile bool _isLoadingOver;

    /// <summary>What was made late, such as <c>shader mesh Skinned, Lit</c>. Raised on the thread that made it.</summary>
    public static event Action<string>? Happened;

    /// <summary>For a game that has made everything ready and has just taken its loading screen away.</summary>
    public static void EndLoading() => _isLoadingOver = true;

    /// <summary>Called by a cache each time it makes something. It costs little next to the making.</summary>
    public static void Note(string kind, string name)
    {
        if (_isLoadingOver)
        {
            Happened?.Invoke($"{kind} {name}");
        }
    }
}
