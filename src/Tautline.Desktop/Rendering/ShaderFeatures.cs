namespace Tautline.Desktop.Rendering;

/// <summary>What a variant of a shader can do. Each is defined in its source under its name in capitals.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Lit = 2,
    Textured = 4,
    Patterned = 8,
    Emissive = 16,
    Swollen = 32,
    Cutout = 64,
}
