using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Content.Levels;
using Tautline.Content.Screens;
using Tautline.Content.Worlds;

namespace Tautline.Content.Scenes;

/// <summary>Builds assets on other threads ahead of the main scene, so that no frame has to wait for one.</summary>
static class AssetWarmUp
{
    public static Task Start() => Task.WhenAll(
        Task.Run(ReadLevels),
        Task.Run(FigureAssets.Warm),
        WorldCatalog.Warm(Screen.Width),
        Task.Run(Sounds.ReadAll),
        EffectAssets.Warm(Screen.Width),
        GameScreens.Warm(Screen.Width),
        Task.Run(PhysicsWorld.Warm));

    static void ReadLevels()
    {
        foreach (var number in LevelReader.Numbers)
        {
            LevelReader.Load(number);
        }
    }
}
