/*
 * Holds one shared mask and two fills, created once as static properties; outlines copy them
 * before changing anything.
 */
namespace Tautline.Game.KorOutline;

/// <summary>The materials of which every outline takes its own copies.</summary>
static class OutlineMaterials
{
    public static Material Mask { get; } = new() { Name = "Materials/OutlineMask", Shading = Shading.OutlineMask };

    public static Material NormalMeshFill { get; } = Fill("Materials/Outline_NormalMesh");

    public static Material SkinnedMeshFill { get; } = Fill("Materials/Outline_SkinnedMesh");

    /// <summary>
    /// The fills differ only in name; shading and blending are the same.
    /// </summary>
    static Material Fill(string name) => new() { Name = name, Shading = Shading.OutlineFill, Blend = Blend.Alpha };
}
