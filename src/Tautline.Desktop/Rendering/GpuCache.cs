namespace Tautline.Desktop.Rendering;

/// <summary>The graphics card's copies of assets. A copy that has not been drawn for a while is released.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, int framesKept) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    readonly Dictionary<TAsset, (TCopy Copy, long LastFrame)> _entries = [];
    long _frame;

    public TCopy Get(TAsset asset)
    {
        var copy = _entries.TryGetValue(asset, out var entry) ? entry.Copy : upload(asset);
        _entries[asset] = (copy, _frame);
        return copy;
    }

    public void Release(TAsset asset)
    {
        if (_entries.Remove(asset, out var entry))
        {
            entry.Copy.Dispose();
        }
    }

    /// <summary>Releases the copies of the assets that <paramref name="isStale"/> picks.</summary>
    public void ReleaseWhere(Func<TAsset, TCopy, bool> isStale)
    {
        foreach (var (asset, entry) in _entries)
        {
            if (isStale(asset, entry.Copy))
            {
                Release(asset);
            }
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (asset, entry) in _entries)
        {
            if (_frame - entry.LastFrame > framesKept)
            {
                Release(asset);
            }
        }
    }

    public void Dispose()
    {
        foreach (var asset in _entries.Keys)
        {
            Release(asset);
        }
    }
}
