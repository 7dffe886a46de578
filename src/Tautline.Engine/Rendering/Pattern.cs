namespace Tautline.Engine;

/// <summary>A print on the vertices of some palette slots. It lies in the mesh's rest pose, so it moves with the limbs.</summary>
/// <param name="Size">The length of one repeat in mesh units.</param>
public sealed record Pattern(PatternKind Kind, Color Color, float Size = 0.1f)
{
    /// <summary>Bit n is set for slot n.</summary>
    public int SlotMask { get; init; } = 1 << 1;
}
