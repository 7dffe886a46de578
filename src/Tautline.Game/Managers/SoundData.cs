/*
 * Groups the entries by effect once, at construction, so that ClipsOf finds an effect's variants
 * directly and returns an empty list for one without entries.
 */
namespace Tautline.Game.Managers;

/// <summary>The clips of every <see cref="Sfx"/>.</summary>
public sealed class SoundData(IReadOnlyList<SfxData> entries)
{
    readonly Dictionary<Sfx, AudioClip[]> _clips = entries
        .GroupBy(entry => entry.sfx, entry => entry.audioClip)
        .ToDictionary(variants => variants.Key, variants => variants.ToArray());

    public IReadOnlyList<SfxData> sfxData => entries;

    public IReadOnlyList<AudioClip> ClipsOf(Sfx sfx) => _clips.GetValueOrDefault(sfx, []);
}
