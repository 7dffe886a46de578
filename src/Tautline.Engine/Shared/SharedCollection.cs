using System.Collections.ObjectModel;

namespace Tautline.Engine;

/// <summary>A list that several components read and write. It outlives scenes.</summary>
public sealed class SharedCollection<T> : Collection<T>
{
    public void ReplaceWith(IEnumerable<T> items)
    {
        Clear();
        foreach (var item in items)
        {
            Add(item);
        }
    }
}
