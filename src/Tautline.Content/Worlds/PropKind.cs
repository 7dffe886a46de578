namespace Tautline.Content.Worlds;

/// <summary>A piece of decoration. Its origin is the point that touches what it is mounted on.</summary>
/// <param name="Sway">The degrees by which it swings about its origin.</param>
public sealed record PropKind(Drawing Drawing, Mount Mount, float Sway);
