using Tautline.Content.Synthesis;

namespace Tautline.Content;

/// <summary>The clips of <c>assets/sounds</c>, by names such as <c>golem/roar</c>.</summary>
public static class Sounds
{
    public const string Music = "music";

    const string Folder = "sounds";

    static readonly AssetCache<AudioClip[]> Cache = new("sound", Load);

    public static IReadOnlyList<string> Names => AssetFiles.NamesIn(Folder);

    public static IReadOnlyList<AudioClip> Variants(string name) => Cache.Get(name);

    /// <summary>The first variant, for a place that takes a single clip.</summary>
    public static AudioClip Clip(string name) => Cache.Get(name)[0];

    /// <summary>Reads every recipe and bakes none: enough for a game that nobody hears.</summary>
    public static void ReadAll()
    {
        foreach (var name in Names)
        {
            Cache.Get(name);
        }
    }

    /// <summary>Bakes every sound in the background: the music, which takes longest, beside the effects.</summary>
    public static Task Warm() => Task.WhenAll(Bake([Music]), Bake(Names.Where(name => name != Music)));

    static Task Bake(IEnumerable<string> names) => Task.Run(() =>
    {
        foreach (var clip in names.SelectMany(Variants))
        {
            clip.Bake();
        }
    });

    static AudioClip[] Load(string name)
    {
        var recipe = AssetFiles.ReadYaml($"{Folder}/{name}.yaml", SoundRecipeReader.Read);
        return [.. recipe.Variants.Select((_, variant) => new AudioClip(name, () => Synthesiser.Bake(recipe, variant)))];
    }
}
