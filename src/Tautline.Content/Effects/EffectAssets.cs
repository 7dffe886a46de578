namespace Tautline.Content.Effects;

/// <summary>The particle effects under <c>assets/effects/</c>.</summary>
public static class EffectAssets
{
    const string Folder = "effects";

    static readonly AssetCache<IReadOnlyList<ParticleEffect>> Cache =
        new("effect", name => AssetFiles.ReadYaml($"{Folder}/{name}.yaml", root => EffectReader.Read(name, root)));

    public static IReadOnlyList<string> Names => AssetFiles.NamesIn(Folder);

    public static ParticleEffect Load(string name) => LoadVariants(name)[0];

    public static IReadOnlyList<ParticleEffect> LoadVariants(string name) => Cache.Get(name);

    /// <summary>Puts an effect on a new child of the same name.</summary>
    public static ParticleSystem AddEffect(this GameObject parent, string name, bool playOnEnable = false)
    {
        return parent.AddChild(name).Add(new ParticleSystem { Effect = Load(name), PlayOnEnable = playOnEnable });
    }

    /// <summary>An effect that plays for as long as it is shown.</summary>
    public static ParticleSystem AddHiddenEffect(this GameObject parent, string name)
    {
        var effect = parent.AddEffect(name, playOnEnable: true);
        effect.GameObject.SetActive(false);
        return effect;
    }

    /// <summary>
    /// Reads every effect and bakes its pictures, so that no first hit stalls a frame. Meant for a worker thread.
    /// </summary>
    public static void Warm(int screenWidth)
    {
        foreach (var emitter in Names.SelectMany(LoadVariants).SelectMany(effect => effect.Emitters))
        {
            emitter.Material.Texture?.Warm(screenWidth);
        }
    }
}
