using System.Runtime.InteropServices;

namespace Tautline.Engine;

/// <summary>Loose triangles, gathered into runs that can each be drawn in one go.</summary>
/// <typeparam name="TState">What all triangles of a run have in common.</typeparam>
public abstract class ShapeBuffer<TState>
    where TState : notnull
{
    /// <summary>Enough for a blast or a shower of confetti, so that the list does not grow in the middle of one.</summary>
    const int UsualVertices = 8192;

    readonly List<Vertex> _vertices = new(UsualVertices);
    readonly List<ShapeRun<TState>> _runs = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<ShapeRun<TState>> Runs => CollectionsMarshal.AsSpan(_runs);

    public virtual void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    protected void Append(in TState state, params ReadOnlySpan<Vertex> vertices)
    {
        if (_runs is [.., var last]
            && last.FirstVertex + last.VertexCount == _vertices.Count
            && EqualityComparer<TState>.Default.Equals(last.State, state))
        {
            _runs[^1] = last with { VertexCount = last.VertexCount + vertices.Length };
        }
        else
        {
            _runs.Add(new ShapeRun<TState>(state, _vertices.Count, vertices.Length));
        }

        _vertices.AddRange(vertices);
    }

    /// <summary>Draws triangles that were already added once more.</summary>
    protected void Repeat(ShapeRun<TState> run) => _runs.Add(run);
}
