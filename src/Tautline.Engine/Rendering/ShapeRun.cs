/*
 * Marks consecutive vertices that share one state, without holding them.
 */
namespace Tautline.Engine;

public readonly record struct ShapeRun<TState>(TState State, int FirstVertex, int VertexCount);
