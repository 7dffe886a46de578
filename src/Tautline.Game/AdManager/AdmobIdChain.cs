namespace Tautline.Game;

/// <summary>A waterfall of ad unit ids, tried from the last to the first. It needs at least one.</summary>
public class AdmobIdChain
{
    public AdmobIdChain(params string[] ids)
    {
        this.ids = [.. ids];
        Reset();
    }

    public IReadOnlyList<string> ids { get; }

    public int currentIndex { get; private set; }

    /// <summary>Seconds to wait before trying the next id.</summary>
    public float reloadDelayed { get; set; } = 1;

    /// <summary>The ids of a text that holds one on each line.</summary>
    public static string[] SplitIds(string? text) => WithoutBlanks(text?.Replace("\r", "").Split('\n'));

    public static string[] WithoutBlanks(string?[]? ids) => [.. (ids ?? []).OfType<string>().Where(id => id.Length > 0)];

    public string GetId() => ids[currentIndex];

    public void Reset() => currentIndex = ids.Count - 1;

    public bool IsBottom() => currentIndex == 0;

    public void Next() => currentIndex = Math.Max(currentIndex - 1, 0);

    /// <summary>Moves on after a failed load, starting over when a whole pass has failed. Returns the seconds to wait.</summary>
    public float MoveOnAfterFailure(ref int failedPasses)
    {
        if (IsBottom())
        {
            Reset();
            return BackOff.Seconds(++failedPasses);
        }

        Next();
        return reloadDelayed;
    }
}
