/*
 * Plays app-open, interstitial and rewarded ads through the live managers in a driven game and
 * checks the calls, events and ads that come of it. The game is built from Options the first time
 * Game or Switchboard is read, so a test changes its settings before it makes a CallLog or listens
 * to an event. Switchboard answers can still change afterwards, and they decide whether a load or
 * a show succeeds. Listeners are added before the request they watch, since Heard collects only
 * what is raised from then on.
 */
using Tautline.Content;
using Tautline.Game;
using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class FullScreenAdTests : LiveAdsTest
{
    const string Placement = "somewhere";

    /// <summary>
    /// Both networks' loads are asked for together, so that CallLog keeps them in one sequence and
    /// Waits also measures the step from one network to the other.
    /// </summary>
    static readonly ServiceCall[] InterstitialLoads = [ServiceCall.LoadNetworkInterstitial, ServiceCall.LoadInterstitial];

    static AppLovinAdsManager Manager => AppLovinAdsManager.Instance;

    [Theory]
    [InlineData(3, new double[] { 2, 4, 8 })]
    [InlineData(7, new double[] { 2, 4, 8, 16, 32, 64, 64 })]
    public void A_failed_load_backs_off_and_is_reported_up_to_the_retry_limit(int limit, double[] waits)
    {
        Configure(config => config with { maxRetryCount = limit });
        var calls = new CallLog(Switchboard);
        var failures = Heard(Game.Shared.e_AppOpen_LoadFailed);

        // The extra 70 seconds outlast the longest wait of 64, so one retry too many would show up
        // as another wait. A limit of 3 gives waits of 2, 4 and 8, hence four loads but only three
        // reported failures.
        Game.Run((float)waits.Sum() + 70);

        Assert.Equal(waits, calls.Waits(ServiceCall.LoadAppOpen));
        Assert.Equal(limit, failures.Count);
    }

    [Fact]
    public void The_waterfall_runs_from_its_last_id_then_tries_the_mediation_service_once_and_starts_over()
    {
        // Line breaks of either kind part the ids and the blank line adds none, which leaves A, B
        // and C to be walked from the end.
        UseRemoteConfig("""{ "adMobInterIdChain": "A\r\nB\n\nC" }""");
        Options = Options with { Services = Switchboard.NoFill };
        var calls = new CallLog(Switchboard);

        Game.Run(6);

        var mediated = Options.Settings.AdConfig.interstitialId!;
        Assert.Equal(["C", "B", "A", mediated, "C", "B", "A", mediated], calls.Ids(InterstitialLoads));
        // Half a second parts the ids, the mediation service follows the last id without a wait,
        // and 2 seconds pass before the next round.
        Assert.Equal([0.5, 0.5, 0, 2, 0.5, 0.5, 0], calls.Waits(InterstitialLoads));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("A", true)]
    public void After_a_rewarded_ad_only_the_second_network_may_show_an_interstitial(string waterfall, bool shows)
    {
        UseRemoteConfig($$"""{ "adMobInterIdChain": "{{waterfall}}", "interstitialAd_Interval": 20 }""");
        Start();
        var refused = Heard(Game.Shared.e_Interstitial_Unavailable);
        Manager.ShowRewardedAd(Placement);
        Game.CloseAd();

        // This stops just short of the interval of 20 seconds, so the mediated interstitial is
        // still refused while the second network's may show.
        Game.Run(19.3f);
        Manager.ShowInterstitial(Placement);
        Assert.Equal((shows, shows ? 0 : 1), (Game.IsAdUp, refused.Count));

        Game.CloseAnyAds();
        // One more second passes the interval, and a request is met in both rows, although in the
        // second row an interstitial closed only just before.
        Game.Run(1);
        Manager.ShowInterstitial(Placement);
        Assert.True(Game.IsAdUp);
    }

    [Theory]
    [InlineData("", "sample-interstitial", "Sample")]
    [InlineData("A", "", "AdMob")]
    public void An_interstitial_answers_and_pays_with_its_placement(string waterfall, string adUnitId, string network)
    {
        UseRemoteConfig($$"""{ "adMobInterIdChain": "{{waterfall}}" }""");
        Start();
        var answers = Heard(Game.Shared.e_Interstitial_ShowSuccess);
        var payments = Heard(Game.Shared.e_AdRevenuePaid);

        Manager.ShowInterstitial(Placement);
        Game.CloseAd();
        Game.Run(1);

        var expected = new AdResult { adFormat = "inter", adUnitId = adUnitId, networkName = network, placement = Placement };
        Assert.Equal([expected], answers);
        // The predicate lets other payments, such as a banner's, be in the list; just one may
        // match.
        Assert.Single(payments, paid => paid is { adFormat: "INTER", placement: Placement, revenue: > 0 and < 1 });
    }

    [Fact]
    public void A_rewarded_ad_that_fails_to_show_grants_nothing_and_is_replaced()
    {
        Start();
        var granted = Heard(Game.Shared.e_RewardedAd_ShowSuccess);
        var failed = Heard(Game.Shared.e_RewardedAd_ShowFailed);
        Switchboard.Answer(ServiceCall.ShowRewarded, Reply.Failure);

        Manager.ShowRewardedAd("first");
        Assert.Empty(Game.Buttons);
        Game.Run(1);
        Manager.ShowRewardedAd("second");
        Game.Run(1);

        Assert.Equal(["first", "second"], failed.Select(result => result.placement));
        Assert.Empty(granted);
    }

    [Fact]
    public void An_app_open_ad_greets_a_returning_player_unless_a_block_runs()
    {
        UseRemoteConfig("""{ "interstitialAd_Interval": 1 }""");
        Switchboard.Answer(ServiceCall.LoadAppOpen, Reply.Success);
        Game.CloseAd();
        Start();

        Game.Shared.event_AppOpenAdsBlock.Raise(Constants.AppOpenBlockTime);
        // The first return comes 0.1 seconds before the block ends and the second 0.1 seconds
        // after it, so only the second is greeted.
        Game.Run(Constants.AppOpenBlockTime - 0.1f);
        Game.Runtime.SetPaused(false);
        Assert.False(Game.IsAdUp);

        Game.Run(0.2f);
        Game.Runtime.SetPaused(false);
        Assert.Equal(SampleModalKind.AppOpen, Stage.Modal?.Kind);
    }

    [Fact]
    public void With_the_shipped_settings_quick_retries_are_not_met_by_an_ad_each_time()
    {
        // Brings back the shipped frequency cap, which the base class sets to 0 and which this
        // test is about.
        Options = Options with { Settings = GameSettings.Shipped };
        Start();
        var interrupted = 0;
        for (var attempt = 0; attempt < 5; attempt++)
        {
            Game.StartLevel();
            Game.Run(4);
            Game.Hero.SetDead();
            Game.Press(attempt == 0 ? "Retry" : "DeclineRevive");
            // The ad has to be counted before CloseAnyAds takes it away.
            interrupted += Game.IsAdUp ? 1 : 0;
            Game.CloseAnyAds();
            Game.WaitForScreen(PanelName.Home);
        }

        Assert.Equal(1, interrupted);
    }

    [Fact]
    public void Starting_the_general_manager_as_well_does_not_double_a_reward()
    {
        Start();
        var granted = Heard(Game.Shared.e_RewardedAd_ShowSuccess);
        // The general manager shares the providers with the live ones, so both are now there when
        // the one rewarded ad reports back.
        AdsManager.Instance.Initialize();
        Game.Run(1);

        Manager.ShowRewardedAd(Placement);
        Game.CloseAd();

        Assert.Single(granted);
    }
}
