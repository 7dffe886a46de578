/*
 * Checks when banners are loaded, retried, shown and hidden, with a call log that records requests
 * to the ad services and the time between them. Replies and remote config are prepared first, then
 * the game runs for set times and the log, the screen or the paid events are compared. Times in
 * these tests are exact limits, so changing a delay in the game means changing the runs here.
 */
using Tautline.Content.Ads;
using Tautline.Game;
using Tautline.Game.Panels;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class BannerTests : LiveAdsTest
{
    [Theory]
    [InlineData(ServiceCall.StartMediation, true)]
    [InlineData(ServiceCall.FetchConfig, true)]
    [InlineData(ServiceCall.CheckAnalytics, false)]
    public void The_second_network_starts_once_when_the_later_of_its_two_signals_comes(ServiceCall slow, bool succeeds)
    {
        // One signal is held back by three seconds and the other comes at once. The analytics
        // check fails in its case, yet even a failed answer has to count as a signal.
        Switchboard.Answer(slow, new Reply(Fails: !succeeds, Lateness: 3));
        var calls = new CallLog(Switchboard);

        Game.Run(3);
        // The late answer is counted from its call, so after three seconds it is still not in.
        Assert.Empty(calls.Ids(ServiceCall.StartNetwork));
        Game.Run(3);

        Assert.Single(calls.Ids(ServiceCall.StartNetwork));
        // Both kinds of interstitial load are counted together: there may be one request in total,
        // not one for each.
        Assert.Single(calls.Ids(ServiceCall.LoadNetworkInterstitial, ServiceCall.LoadInterstitial));
    }

    /// <summary>
    /// A pause of 1 s separates ids within a round, and the pause after a full round doubles from 2
    /// s up to 128. Three ids thus give 1, 1, 2, 1, 1, 4, while a single id ends a round each time.
    /// The verbatim strings keep \n as two characters, which the JSON reader turns into a line
    /// break.
    /// </summary>
    [Theory]
    [InlineData(ServiceCall.LoadAdaptiveBanner, @"A", new double[] { 2, 4, 8, 16, 32, 64, 128, 128 })]
    [InlineData(ServiceCall.LoadCollapsibleBanner, @"A\nB\nC", new double[] { 1, 1, 2, 1, 1, 4, 1 })]
    public void A_failing_banner_walks_its_ids_and_backs_off_in_real_time(ServiceCall load, string ids, double[] waits)
    {
        UseRemoteConfig($$"""{ "admobAdaptiveBannerIdChain": "{{ids}}", "admobCollapsibleBannerIdChain": "{{ids}}" }""");
        Switchboard.Answer(load, Reply.Failure);
        var calls = new CallLog(Switchboard);
        Start();
        // Game time stands still, so retries that waited on it would never come.
        Time.Scale = 0;

        Game.Run((float)waits.Sum());

        // A further call at the very end of the run may add a wait, so only the expected number is
        // compared.
        Assert.Equal(waits, calls.Waits(load).Take(waits.Length));
    }

    [Fact]
    public void A_banner_without_ids_loads_nothing_and_says_so_once()
    {
        // A chain of nothing but line breaks must count as having no ids, not as one blank id.
        UseRemoteConfig("""{ "admobAdaptiveBannerIdChain": "\r\n" }""");
        var calls = new CallLog(Switchboard);
        Start();

        // Asks again after the start; the error must still be logged just once.
        AdMobAdsManager.Instance.LoadAdaptiveBannerAd();

        Assert.Empty(calls.Ids(ServiceCall.LoadAdaptiveBanner));
        Assert.Single(Game.Logged.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_folded_collapsible_banner_is_refused_for_ten_seconds_and_then_comes_back()
    {
        Start();
        var manager = AdMobAdsManager.Instance;
        // Must listen before the first showing, or its payment would be missed.
        var payments = Heard(Game.Shared.event_AdRevenuePaid);

        Assert.True(manager.ShowCollapsibleBannerExternal());
        Game.Press(AdParts.FoldButton);
        // Nine seconds fall short of the ten, and two more pass them.
        Game.Run(9);
        Assert.False(manager.ShowCollapsibleBannerExternal());
        Game.Run(2);
        Assert.True(manager.ShowCollapsibleBannerExternal());
        Game.Run(2);

        Assert.True(Game.CanPress(AdParts.FoldButton));
        // Each showing is paid for once, so two payments mean that the banner really came back.
        Assert.Equal(2, payments.Count(paid => paid.placement == "bottom_collapsible"));
    }

    [Fact]
    public void The_start_prompt_stays_in_sight_over_the_collapsible_banner_and_returns_when_that_folds()
    {
        Start();
        var prompt = Runtime.Current.Scenes.Find<HomePanel>()!.tapToStartObject.Get<RectTransform>();
        var bannerTop = SampleView.ExpandedBannerHeight * Screen.Density;

        AdMobAdsManager.Instance.ShowCollapsibleBanner();
        Game.Run(1);
        // Y grows upward, so the prompt is clear when its lower edge lies above the banner's top.
        Assert.True(prompt.ScreenRect.Min.Y > bannerTop);

        Game.Press(AdParts.FoldButton);
        Game.Run(1);
        Assert.True(prompt.ScreenRect.Min.Y < bannerTop);
    }

    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(810, 1440, false)]
    public void The_mrec_stands_at_its_true_size_exactly_while_a_result_screen_is_up(int width, int height, bool enableBanner)
    {
        Configure(config => config with { enableBanner = enableBanner });
        Game.Runtime.Screen.Resize(width, height);
        Start();
        var mrec = Stage.Views.Single(view => view.Shape == SampleShape.Rectangle);
        // The reserved height is 50 units in both cases, even with the banner disabled.
        Assert.Equal(50 * Screen.Density, Game.Shared.var_BannerHeight.Value);

        Game.StartLevel();
        Game.Hero.SetDead();
        Game.RunUntil(() => mrec.IsOnScreen);
        // The rectangle is 300 × 250 units and stands at the bottom of a screen 360 units wide,
        // which leaves 30 at each side. Since density takes up the difference in pixels, both
        // window sizes share these numbers.
        Assert.InRange(Vector2.Distance(new Vector2(30, 0), mrec.Area.Min), 0, 1);
        Assert.InRange(Vector2.Distance(new Vector2(330, 250), mrec.Area.Max), 0, 1);

        Game.Press("Retry");
        Game.CloseAnyAds();
        // Gives the result screen a second to leave; the rectangle must go with it.
        Game.Run(1);
        Assert.False(mrec.IsOnScreen);
        Assert.Single(Analytics("ad_paid"), paid => paid.Contains("MREC"));
    }
}
