using System.Collections.Concurrent;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.ColdStart.Tests;

/// <summary>
/// Once the loading screen has gone, nothing is made for the first time: no way of drawing is compiled, and no asset is read,
/// built or baked. The caches say so themselves, so a new shader variant or a new kind of asset is caught wherever it is used.
/// </summary>
public sealed class WarmUpTests
{
    // Small, so that the software driver draws quickly. The ways of drawing are the same at any size.
    const int ScreenWidth = 180;
    const int ScreenHeight = 320;
    const float LongestLoading = 60;
    const float LookAround = 1;

    /// <summary>Four of the heaviest levels: fire and molten metal, bombs and breakables, a boss's shock wave, lasers.</summary>
    static readonly int[] Levels = [22, 31, 32, 39];

    [Fact]
    public void Nothing_is_made_late_in_the_shop_nor_in_the_heaviest_levels_nor_on_the_way_between_them()
    {
        var late = new ConcurrentQueue<string>();
        using var game = new GameDriver(GameOptions.AtLevel(1).WithAds() with { WarmsAssets = true });
        game.Runtime.LateFirstUses.Happened += late.Enqueue;
        using var host = new OffscreenHost(game, ScreenWidth, ScreenHeight);

        // Something made on a worker is heard of in the next frame.
        game.Stepped += () =>
        {
            if (late.TryPeek(out var first))
            {
                Assert.Fail($"Made after loading, in level {LevelManager.Instance.currentLevel?.id}: {first}");
            }
        };
        game.RunUntil(() => game.HasLoaded, LongestLoading);

        VisitShop(game);
        foreach (var level in Levels)
        {
            game.ChangeTo(level);
            game.LoseAndRetry();
            game.WinByStoredPlay(level);
        }
    }

    /// <summary>Its shelf shows the skins, each drawn from its model.</summary>
    static void VisitShop(GameDriver game)
    {
        game.Press("Shop");
        game.WaitForScreen(PanelName.Shop);
        game.Run(LookAround);
        game.Press("ShopBack");
        game.RunUntil(() => game.IsAdUp || game.IsShowing(PanelName.Home));
        game.CloseAnyAds();
        game.WaitForScreen(PanelName.Home);
    }
}
