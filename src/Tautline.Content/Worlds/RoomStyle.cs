namespace Tautline.Content.Worlds;

/// <summary>One way in which a world finishes its back walls.</summary>
/// <param name="Wall">The tile.</param>
/// <param name="Band">The strip along the wall's foot.</param>
/// <param name="Windows">The kinds that are cut where the blocks leave room, the most wanted first.</param>
/// <param name="Centerpiece">One great window in the middle of the wall, whatever stands in front of it.</param>
public sealed record RoomStyle(Drawing Wall, Drawing Band, WindowKind[] Windows, WindowKind? Centerpiece);
