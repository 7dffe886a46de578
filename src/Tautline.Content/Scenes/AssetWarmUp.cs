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
    public static Task Start() => Task.WhenAll(
        ReadLevels(Log),
        Task.Run(FigureAssets.Warm),
        WorldCatalog.Warm(Screen.Width),
        Task.Run(SkinCatalogue.Warm),
        Task.Run(Sounds.ReadAll),
        EffectAssets.Warm(Screen.Width),
        GameScreens.Warm(Screen.Width),
        Task.Run(PhysicsWorld.Warm));

    /// <summary>A broken file is logged here and stops the game only when its level is reached.</summary>
    static Task ReadLevels(Logger log) => Task.Run(() =>
    {
        foreach (var level in LevelReader.Numbers)
        {
            log.Guard(static number => LevelReader.Load(number), level);
        }
    });
}
