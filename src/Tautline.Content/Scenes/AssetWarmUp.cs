using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Content.Heroes;
using Tautline.Content.Levels;
using Tautline.Content.Screens;
using Tautline.Content.Worlds;

namespace Tautline.Content.Scenes;

/// <summary>Builds assets on other threads ahead of the main scene, so that no frame has to wait for one.</summary>
static class AssetWarmUp
{
    /// <param name="hostPreparation">What the host does in the same time.</param>
    public static async Task Start(Task hostPreparation)
    {
        // The first picture gets the processor to itself.
        await Task.Yield();

        var width = Screen.Width;
        await Task.WhenAll(
            hostPreparation,
            Runtime.Current.Mixer.HasListener ? Sounds.Warm() : Task.Run(Sounds.ReadAll),
            ReadLevels(Log),
            Task.Run(FigureAssets.Warm),
            Task.Run(() => WorldCatalogue.Warm(width)),
            Task.Run(SkinCatalogue.Warm),
            Task.Run(() => EffectAssets.Warm(width)),
            Task.Run(() => GameScreens.Warm(width)),
            Task.Run(() => Art.Warm(width, "effects", "hero")),
            Task.Run(PhysicsWorld.Warm),
            CodeWarmUp.Start()).ConfigureAwait(false);
        Garbage.GiveBack();
    }

    /// <summary>A broken file is logged here and stops the game only when its level is reached.</summary>
    static Task ReadLevels(Logger log) => Task.Run(() =>
    {
        foreach (var level in LevelReader.Numbers)
        {
            log.Guard(static number => LevelReader.Load(number), level);
        }
    });
}
