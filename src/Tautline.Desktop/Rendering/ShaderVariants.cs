/*
 * Builds and keeps one program for each combination of features asked for. Use looks the
 * combination up, compiles it if it is new, and makes it current, so the caller can set uniforms
 * on the result at once. Compile turns the features into defines placed ahead of the shared
 * sources.
 */
using Silk.NET.OpenGL;
using Tautline.Content;

namespace Tautline.Desktop.Rendering;

/// <summary>The programs made from one pair of files in <c>assets/shaders</c>, each compiled when it is first needed.</summary>
sealed class ShaderVariants(GL gl, string name) : IDisposable
{
    /// <summary>
    /// Each pose is sent as three four-component rows. MeshPainter fills its array by the same
    /// number.
    /// </summary>
    public const int RowsPerPose = 3;

    readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            _programs[features] = program = Compile(features);
        }

        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>
    /// Restarts the line count, so that a compile error names the line in the file and not in the
    /// joined text.
    /// </summary>
    static string Source(string file) => "#line 1\n" + AssetFiles.ReadText($"shaders/{file}");

    ShaderProgram Compile(ShaderFeatures features)
    {
        LateFirstUses.Note("shader", $"{name} {features}");
        var poses = features.HasFlag(ShaderFeatures.Skinned) ? DrawList.MostBones : 1;
        // Lit with Textured prints as "Lit, Textured" and gives the lines LIT and TEXTURED. No
        // features at all gives NONE.
        var defines = features.ToString().Split(", ").Select(feature => $"#define {feature.ToUpperInvariant()}\n");
        // The version has to be the first line of the source, and the defines have to precede the
        // code that tests them.
        var header = $"""
            #version 330 core
            #define POSE_ROWS {poses * RowsPerPose}
            #define PALETTE_SIZE {Material.PaletteSize}
            {string.Concat(defines)}
            """;
        var patterns = features.HasFlag(ShaderFeatures.Patterned) ? Source("patterns.glsl") : "";
        return new ShaderProgram(gl, name, header + Source($"{name}.vert"), header + patterns + Source($"{name}.frag"));
    }
}
