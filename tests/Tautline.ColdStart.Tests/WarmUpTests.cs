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
    const int GuardedFrames = 3;
    const string LatePicture = "picture late on purpose 1 x 1";

    /// <summary>Four of the heaviest levels: fire and molten metal, bombs and breakables, a boss's shock wave, lasers.</summary>
    static readonly int[] Levels = [22, 31, 32, 39];

    [Fact]
    public void Nothing_is_made_late_in_the_shop_nor_in_the_heaviest_levels_nor_on_the_way_between_them()
    {
        using var game = new GameDriver(GameOptions.AtLevel(1).WithAds() with { WarmsAssets = true });
        using var host = new OffscreenHost(game, ScreenWidth, ScreenHeight);
        var guard = new LateUseGuard(game.Runtime.LateFirstUses);
        game.Stepped += () => guard.CheckFrame(() => $"in level {LevelManager.Instance.currentLevel?.id}");
        game.RunUntil(() => game.HasLoaded, LongestLoading);

        VisitShop(game);
        foreach (var level in Levels)
        {
            game.ChangeTo(level);
            game.LoseAndRetry();
            game.WinByStoredPlay(level);
        }

        guard.CheckAfterLastFrame();
    }

    /// <summary>
    /// A picture baked late on purpose, on the game's thread or on a worker that it started, is reported in the frame that
    /// hears of it, or after the last frame; and a game whose loading never ends hears of nothing, which is reported too.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, $"in frame 2: {LatePicture}")]
    [InlineData(GuardedFrames, false, true, $"in frame 3: {LatePicture}")]
    [InlineData(2, true, true, $"in frame 3: {LatePicture}")]
    [InlineData(GuardedFrames, true, true, $"after the last frame: {LatePicture}")]
    [InlineData(GuardedFrames, false, false, "Loading never ended")]
    public void A_picture_baked_late_on_purpose_is_reported(int lateFrame, bool onWorker, bool endsLoading, string report)
    {
        // A bare game that reads no asset, so that every cache stays as cold as the whole game above needs it.
        using var runtime = new Runtime(seed: 1, new Logger(_ => { }));
        var guard = new LateUseGuard(runtime.LateFirstUses);
        if (endsLoading)
        {
            runtime.LateFirstUses.EndLoading();
        }

        // A texture of its own, which no other test or game can have baked.
        var picture = new Texture(1, 1, (_, _) => [255, 255, 255, 255]) { Name = "late on purpose" };
        using var release = new ManualResetEventSlim();
        var worker = Task.CompletedTask;
        void BakeLate()
        {
            if (onWorker)
            {
                // Held back until the frame has been checked, as a slow bake would be.
                worker = Task.Run(() =>
                {
                    release.Wait();
                    picture.Warm(ScreenWidth);
                });
            }
            else
            {
                picture.Warm(ScreenWidth);
            }
        }

        var failure = Record.Exception(() =>
        {
            for (var frame = 1; frame <= GuardedFrames; frame++)
            {
                if (frame == lateFrame)
                {
                    runtime.Post(BakeLate);
                }

                runtime.Step(GameDriver.FrameTime);
                guard.CheckFrame(() => $"in frame {frame}");
                if (frame == lateFrame)
                {
                    release.Set();
                    worker.Wait(TestContext.Current.CancellationToken);
                }
            }

            guard.CheckAfterLastFrame();
        });

        Assert.NotNull(failure);
        Assert.Contains(report, failure.Message);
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
