/*
 * Checks how long the loading scene waits before the main scene opens, and that a level that fails
 * while waking stops the program with a reason. The timing test withholds the automatic ad answer
 * and reports readiness by hand. The failure tests plant a component that throws from OnCreate,
 * once in a level loaded directly and once in a preloaded one.
 */
using Tautline.Content;
using Tautline.Content.Levels;
using Tautline.Driving;
using Tautline.Game.Managers;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class LoadingTests
{
    /// <summary>
    /// Lies beyond both time limits, 15 seconds in a first run and 6 later, so the limit opens the
    /// scene.
    /// </summary>
    const float Never = 1000;

    [Theory]
    [InlineData(true, 3, 3, false)]
    [InlineData(true, 10, 10, false)]
    [InlineData(true, Never, 15, false)]
    [InlineData(false, 2, 2.5f, true)]
    [InlineData(false, Never, 6, false)]
    public void The_main_scene_opens_when_the_ads_are_ready_or_have_had_their_time(
        bool firstRun, float adsReadyAt, float opensAt, bool asksForAd)
    {
        using var game = new GameDriver(firstRun ? new GameOptions() : GameOptions.AtLevel(1));
        game.Services.Switchboard.Answer(ServiceCall.StartMediation, Reply.Never);
        game.Step();
        var asked = false;
        game.Shared.event_ShowAppOpenAds.Listen(LoadingManager.Instance, () => asked = true);
        bool IsInMain() => Runtime.Current.Scenes.ActiveSceneName == LoadingManager.MainSceneName;

        // False means that the ads' moment came before the scene opened, so both kinds are now
        // reported ready.
        if (!game.TryRunUntil(IsInMain, adsReadyAt))
        {
            LoadingManager.Instance.OnAppLovinAdsReady();
            LoadingManager.Instance.OnOpenAdsReady();
            game.RunUntil(IsInMain);
        }

        Assert.Equal(opensAt, Time.RealNow, tolerance: 0.12);
        Assert.Equal(asksForAd, asked);
    }

    [Fact]
    public void A_level_whose_live_part_fails_to_wake_ends_the_program_instead_of_loading_for_ever()
    {
        var level = LevelReader.Load(1) with { LiveParts = [(parent, _) => parent.AddChild("Faulty", Faulty.Build)] };
        using var game = new TautlineGame(new GameSetup(new MemoryFiles(), new LogRecorder().Logger, Seed: 1)
        {
            LoadLevel = _ => level,
        });

        // Stepping the runtime directly leaves the error in FatalError to be read. The time limit
        // ends the loop if no error ever comes.
        while (game.Runtime.FatalError is null && Time.RealNow < LoadingManager.FirstSessionTimeLoader)
        {
            game.Runtime.Step(GameDriver.FrameTime);
        }

        Assert.Equal("LevelManager.SetUp: Load level fail: broken", game.Runtime.FatalError);
    }

    [Fact]
    public void A_preloaded_level_that_fails_to_wake_ends_the_program_too()
    {
        using var game = GameDriver.Playing(1);
        var levels = LevelManager.Instance;
        levels.SetUpTemporary();
        game.Step(3);
        var preload = levels.GameObject.FindAllInChildren<Level>(includeInactive: true).Single(level => !level.GameObject.IsActive);
        // Adding it to the inactive level does not throw yet. The failure comes when NextLevel
        // brings the level into play.
        preload.GameObject.AddChild("Faulty", Faulty.Build);

        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            GameManager.Instance.NextLevel();
            game.Run(2);
        });

        Assert.Equal("LevelManager.LoadTemporaryLevel: Load level fail: broken", failure.Message);
    }

    sealed class Faulty : Component
    {
        public static void Build(GameObject self) => self.Add(new Faulty());

        protected override void OnCreate() => throw new InvalidOperationException("broken");
    }
}
