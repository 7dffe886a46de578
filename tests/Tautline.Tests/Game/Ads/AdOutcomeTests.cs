/*
 * Plays the game through its buttons while a switchboard decides how each outside service call is
 * answered. Some tests only require that the level loop still reaches the home screen; others
 * check that ads hold the game correctly and never cover a button the player needs. Replies, save
 * data and remote config are set before the start so that they already apply to the launch. Ads
 * are closed wherever they may appear on the way.
 */
using Tautline.Content.Ads;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Services;

namespace Tautline.Tests;

/// <summary>The level loop, by pointer, while the outside services misbehave.</summary>
public sealed class AdOutcomeTests : LiveAdsTest
{
    /// <summary>
    /// Each entry maps a service call to its reply, and the keys name the theory's cases. Matching
    /// on the call's name lets one entry fail every call that starts with Show while loading still
    /// works.
    /// </summary>
    static readonly Dictionary<string, Func<ServiceCall, string, Reply>> Outcomes = new()
    {
        ["all is well"] = (_, _) => Reply.Success,
        ["no fill"] = Switchboard.NoFill,
        ["every show fails"] = (call, _) => new Reply(Fails: $"{call}".StartsWith("Show", StringComparison.Ordinal)),
        ["every answer is late"] = (_, _) => new Reply(Lateness: 1.3f),
        ["every answer comes from another thread"] = (_, _) => new Reply(FromOtherThread: true),
        ["every call fails"] = (_, _) => Reply.Failure,
        ["nothing ever answers"] = (_, _) => Reply.Never,
        ["the mediation service never starts"] = Only(ServiceCall.StartMediation, Reply.Never),
        ["the second network never starts"] = Only(ServiceCall.StartNetwork, Reply.Never),
        ["analytics cannot start"] = Only(ServiceCall.CheckAnalytics, Reply.Failure),
        ["the fetch fails"] = Only(ServiceCall.FetchConfig, Reply.Failure),
        ["the activation fails"] = Only(ServiceCall.ActivateConfig, Reply.Failure),
        ["the second network has no interstitial"] = Only(ServiceCall.LoadNetworkInterstitial, Reply.Failure),
    };

    public static TheoryData<string> OutcomeNames => [.. Outcomes.Keys];

    [Theory]
    [MemberData(nameof(OutcomeNames))]
    public void The_level_loop_goes_on(string outcome)
    {
        // Has to come before Start, because services are already called during the launch.
        Options = Options with { Services = Outcomes[outcome] };
        Start();
        ReachHome();

        Game.StartLevel();
        // One round is lost and one won, so both ways back to the home screen are covered.
        Game.Hero.SetDead();
        Game.Press("Retry");
        ReachHome();

        Game.StartLevel();
        Game.Enemies[0].SetDead();
        Game.Press("TakeCoins");
        ReachHome();

        // Only the win moves the level on; the lost round must leave it alone.
        Assert.Equal(LevelWithAds + 1, LevelManager.Instance.currentLevel!.id);
        // An ad that failed or never answered must not leave the game slowed, held or muted.
        Assert.Equal((1, false, false), (Time.Scale, Time.IsHeld, Game.Runtime.Mixer.IsPaused));
    }

    [Fact]
    public void A_rewarded_ad_holds_the_game_from_the_show_call_and_revives_after_three_seconds()
    {
        Options = Options with { Save = new GameData { CloseTutorial = true } };
        Start();
        Game.StartLevel();
        Game.Hero.SetDead();
        // The first defeat is declined, and the ad is taken after the second.
        Game.Press("Retry");
        Game.WaitForScreen(PanelName.Home);
        Game.StartLevel();
        Game.Hero.SetDead();

        Game.Press("Revive");
        // Read right after the press, so that even a frame of game time between the show call and
        // the ad would be noticed.
        var gameTime = Time.Now;
        Assert.Equal([AdParts.ActionButton], Game.Buttons.Select(button => button.Name));
        // Runs to a tenth of a second before the reward is due; a close button before then would
        // let the player leave early.
        Assert.False(Game.TryRunUntil(() => Game.CanPress(AdParts.CloseButton), SampleModal.RewardSeconds - 0.1f));
        Assert.True(Time.Now == gameTime && Game.Runtime.Mixer.IsPaused);

        Game.CloseAd();
        // The revival must also take the lose screen away, within a second of closing.
        Game.RunUntil(() => !Game.Hero.isDead && !Game.IsShowing(PanelName.Lose), seconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_banner_or_mrec_covers_a_button(bool waitsForCollapsibleBanner)
    {
        // Subscribed before the start, so the frames of the launch are checked as well.
        var seen = WatchThatButtonsAreClear();
        UseRemoteConfig("""{ "minLevelShowAd": 99, "minLevelShowCollapsibleBanner": 1 }""");
        Start();

        Game.StartLevel();
        Game.Enemies[0].SetDead();
        Game.WaitForScreen(PanelName.Win);
        Game.Run(3);
        Game.Press("TakeCoins");
        // In the first case the next level waits until the expanded banner can be folded. In the
        // other it starts as soon as Play can be pressed, before that banner has appeared.
        Game.RunUntil(() => Game.CanPress("Play") && (!waitsForCollapsibleBanner || Game.CanPress(AdParts.FoldButton)));
        Game.StartLevel();
        Game.Run(1);
        Game.Hero.SetDead();
        Game.Run(3);

        // Guards against an empty success: if no banner or rectangle had been on the screen, the
        // check of each frame would have proved nothing.
        Assert.Superset(new HashSet<SampleShape> { SampleShape.Banner, SampleShape.Rectangle }, seen);
        Assert.Equal(waitsForCollapsibleBanner, seen.Contains(SampleShape.ExpandedBanner));
    }

    /// <summary>
    /// A win on level 7 has to bring the pop-up left by CloseRateUs, and one on level 9 the pop-up
    /// left by DeclineSkin. Play is out of reach until that button is pressed.
    /// </summary>
    [Theory]
    [InlineData(7, "CloseRateUs")]
    [InlineData(9, "DeclineSkin")]
    public void No_ad_covers_a_button_of_a_pop_up(int level, string wayOut)
    {
        Options = Options with { Save = new GameData { CurrentLevelId = level, CloseTutorial = true } };
        UseRemoteConfig("""{ "minLevelShowAd": 99, "showRateLevelData": "8" }""");
        WatchThatButtonsAreClear();
        Start();

        Game.Press("Settings");
        Game.Press("CloseSettings");
        Game.StartLevel();
        Game.Enemies[0].SetDead();
        Game.Press("TakeCoins");
        Game.Press(wayOut);
        ReachHome();
    }

    [Fact]
    public void Once_the_shop_has_slid_in_it_stands_clear_of_the_banner()
    {
        Start();
        Game.Press("Shop");
        Game.Run(2);

        // Begins only after two seconds, since buttons may cross the banner while the shop slides
        // in.
        var seen = WatchThatButtonsAreClear();
        Game.Press("EpicTab");
        Game.Run(1);

        Assert.Contains(SampleShape.Banner, seen);
    }

    static Func<ServiceCall, string, Reply> Only(ServiceCall faulty, Reply reply)
    {
        // Calls other than the faulty one get the default reply.
        return (call, _) => call == faulty ? reply : default;
    }

    /// <summary>Checks every frame from now on. The set fills with the shapes of ad that were on the screen.</summary>
    HashSet<SampleShape> WatchThatButtonsAreClear()
    {
        var seen = new HashSet<SampleShape>();
        // Runs inside the step, so a covered button fails the test at the Game call that was
        // stepping at that moment.
        Game.Stepped += () =>
        {
            foreach (var view in Stage.Views.Where(view => view.IsOnScreen))
            {
                seen.Add(view.Shape);
                // Ad areas are in density-independent units and must be scaled to pixels before
                // they can be compared with buttons.
                var area = Rect.Between(view.Area.Min * Screen.Density, view.Area.Max * Screen.Density);
                var covered = Game.Buttons.Where(button => button.ScreenRect.Overlaps(area)).Select(button => button.Name);
                // These three names may overlap an ad; a button with another name may not.
                Assert.Empty(covered.Except(["Play", AdParts.ActionButton, AdParts.FoldButton]));
            }
        };
        return seen;
    }

    void ReachHome()
    {
        // Closing one ad can make room for another, so this repeats until Play can really be
        // pressed. Waiting for either event keeps an ad from blocking the wait.
        do
        {
            Game.RunUntil(() => Game.IsAdUp || Game.CanPress("Play"));
            Game.CloseAnyAds();
        }
        while (!Game.CanPress("Play"));
    }
}
