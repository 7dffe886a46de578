using Tautline.Game.KorOutline;

namespace Tautline.Content.Figures;

/// <summary>Models and their clips by the model's name, such as <c>hero</c> or <c>hats/crest</c>.</summary>
public static class FigureAssets
{
    const string ModelFolder = "models";
    const string ClipFolder = "clips";

    static readonly AssetCache<Model> Models = new("model", ReadModel);
    static readonly AssetCache<IReadOnlyDictionary<string, AnimationClip>> Clips = new("clips", ReadClips);

    public static IReadOnlyList<string> Names => AssetFiles.NamesIn(ModelFolder);

    public static Model ModelOf(string name) => Models.Get(name);

    /// <summary>In the order of their file. Models that share a file each get clips fitted to their own bones.</summary>
    public static IReadOnlyDictionary<string, AnimationClip> ClipsOf(string name) => Clips.Get(name);

    /// <summary>Builds every model with its clips and its outline, so that no level has to. Meant for a worker thread.</summary>
    public static void Warm()
    {
        foreach (var name in Names)
        {
            ClipsOf(name);
            var model = ModelOf(name);
            _ = model.HasBones
                ? SmoothMeshManager.CreateOrGetAsSkinnedMesh(model.Mesh)
                : SmoothMeshManager.CreateOrGetAsNormalMesh(model.Mesh);
        }
    }

    /// <summary>Fits any clip file to a model. The result is not cached.</summary>
    internal static OrderedDictionary<string, AnimationClip> ReadClips(Model model, string file) =>
        AssetLayers.Read(ClipFolder, file, layers => ClipReader.Read(model, layers));

    static Model ReadModel(string name) => AssetLayers.Read(ModelFolder, name, layers => ModelReader.Read(name, layers));

    static OrderedDictionary<string, AnimationClip> ReadClips(string name)
    {
        var model = ModelOf(name);
        return model.ClipFile is { } file ? ReadClips(model, file) : [];
    }
}
