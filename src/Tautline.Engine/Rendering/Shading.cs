namespace Tautline.Engine;

public enum Shading
{
    /// <summary>Bands of light with a cool shadow and a thin rim.</summary>
    Toon,

    Unlit,

    /// <summary>Draws nothing, and keeps outlines off the pixels that the mesh covers.</summary>
    OutlineMask,

    /// <summary>Draws the mesh swollen and in one colour, wherever no mask is.</summary>
    OutlineFill,
}
