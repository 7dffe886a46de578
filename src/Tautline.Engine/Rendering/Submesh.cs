namespace Tautline.Engine;

/// <summary>A run of entries of <see cref="Mesh.Triangles"/>.</summary>
public readonly record struct Submesh(int FirstIndex, int IndexCount);
