/*
 * Equips a game object for sound: Build adds one source for effects and one for looping music,
 * then a SoundManager that refers to both. The manager's sound data comes from a table of effects
 * and sound names, and its two settings come from the shared assets.
 */
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Content;

/// <summary>The object that carries the <see cref="SoundManager"/> and its two sources.</summary>
public static class SoundTemplate
{
    const float MusicVolume = 0.3f;

    /// <summary>
    /// An effect that is missing here gets no entry in the manager's sound data.
    /// </summary>
    static readonly Dictionary<Sfx, string> SoundNames = new()
    {
        [Sfx.Click] = "game/click",
        [Sfx.Buy] = "game/buy",
        [Sfx.Win] = "game/win",
        [Sfx.Lose] = "game/lose",
        [Sfx.ShootToMove] = "hero/shoot",
        [Sfx.ShootToPull] = "hero/pull",
        [Sfx.Kick] = "hero/kick",
        [Sfx.Throw] = "hero/throw",
        [Sfx.SpiderSense] = "hero/warning",
        [Sfx.HeroLanding] = "hero/landing",
        [Sfx.HeroDie] = "hero/die",
        [Sfx.EnemyDie] = "enemies/die",
        [Sfx.ShieldRepel] = "enemies/shield",
        [Sfx.BombExplosion] = "enemies/explosion",
        [Sfx.Laugh] = "enemies/drone-laugh",
        [Sfx.Button] = "blocks/switch",
        [Sfx.WoodenBridgeBreak] = "blocks/plank-break",
        [Sfx.FirstBlood] = "streaks/first-blood",
        [Sfx.DoubleKill] = "streaks/double",
        [Sfx.TripleKill] = "streaks/triple",
        [Sfx.QuadraKill] = "streaks/quadra",
        [Sfx.PentaKill] = "streaks/penta",
        [Sfx.LegendaryKill] = "streaks/legendary",
        [Sfx.HulkRoar] = "golem/roar",
        [Sfx.HulkClap] = "golem/clap",
        [Sfx.RocketLaunch] = "artillery/shoot",
    };

    /// <summary>
    /// The initializer runs before the outer Add, so both sources are on the object and the
    /// manager's fields are set by the time it is added.
    /// </summary>
    public static SoundManager Build(GameObject self, SharedAssets shared) => self.Add(new SoundManager
    {
        sfxAudioSource = self.Add(new AudioSource()),
        musicAudioSource = self.Add(new AudioSource { Clip = Sounds.Clip(Sounds.Music), Loop = true, Volume = MusicVolume }),
        soundData = new SoundData([.. SoundNames.SelectMany(effect => VariantsOf(effect.Key, effect.Value))]),
        setting_SoundEnable = shared.setting_SoundEnable,
        setting_MusicEnable = shared.setting_MusicEnable,
    });

    /// <summary>
    /// A sound with three variants yields three entries under the same effect.
    /// </summary>
    static IEnumerable<SfxData> VariantsOf(Sfx sfx, string name) => Sounds.Variants(name).Select(clip => new SfxData(sfx, clip));
}
