namespace Tautline.Engine;

/// <summary>Letters shaded from top to bottom, on an edge. A transparent edge is not drawn.</summary>
public sealed record TextStyle(Font Font, Color Top, Color Bottom, Color Edge);
