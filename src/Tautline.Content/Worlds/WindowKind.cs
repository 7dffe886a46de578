namespace Tautline.Content.Worlds;

/// <summary>A frame, and the opening that is cut for it around its origin.</summary>
public sealed record WindowKind(Drawing Frame, Vector2 Opening, float TopRadius, float BottomRadius);
