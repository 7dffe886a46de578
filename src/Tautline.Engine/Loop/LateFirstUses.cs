namespace Tautline.Engine;

/// <summary>
/// Hears, for one game, from the caches of assets and of ways of drawing whenever they make something. Whatever is made for
/// the first time once loading is over stalls the frame that needed it: the loading screen is there to make everything before.
/// </summary>
public sealed class LateFirstUses
{
    // The game whose work is running: on a game's thread its own, and on a worker the game whose thread started the work,
    // since the execution context carries it into tasks, threads and continuations. Caches are shared by every game, and
    // only this knows which of them asked.
    static readonly AsyncLocal<LateFirstUses?> OfThisWork = new();

    volatile bool _isLoadingOver;

    /// <summary>What was made late, such as <c>shader mesh Skinned, Lit</c>. Raised on the thread that made it.</summary>
    public event Action<string>? Happened;

    /// <summary>Whether the game has said that its loading is over, and so whether anything made late is heard of.</summary>
    public bool IsLoadingOver => _isLoadingOver;

    /// <summary>For a game that has made everything ready and has just taken its loading screen away.</summary>
    public void EndLoading() => _isLoadingOver = true;

    /// <summary>
    /// Called by a cache each time it makes something, on any thread. It tells the game whose work asked for it, and nobody
    /// when no game did. It costs little next to the making.
    /// </summary>
    public static void Note(string kind, string name)
    {
        if (OfThisWork.Value is { IsLoadingOver: true } uses)
        {
            uses.Happened?.Invoke($"{kind} {name}");
        }
    }

    /// <summary>Makes what this thread does from now on, and whatever work it starts, this game's.</summary>
    internal void Claim() => OfThisWork.Value = this;

    /// <summary>Leaves the thread to no game, unless another has claimed it since.</summary>
    internal void Release()
    {
        if (OfThisWork.Value == this)
        {
            OfThisWork.Value = null;
        }
    }
}
