namespace Tautline.Engine;

/// <summary>The mesh shader knows these by their numbers.</summary>
public enum PatternKind
{
    Stripes,
    Pinstripes,
    Diagonals,
    Chevrons,
    Waves,
    Dots,
    Stars,
    Checks,
    Diamonds,
    Plaid,
    Scales,
    Blotches,
}
