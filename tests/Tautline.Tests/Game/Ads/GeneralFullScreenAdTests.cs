/*
 * Takes the general ad manager's interstitial, rewarded and app-open ads through the waits and
 * failures that decide whether an ad may show. Most tests call Start, which runs past the
 * 10-second start-up gate, and then ask for ads just before and just after a limit. Interstitial
 * requests go through AskForInterstitial, which gathers their answers in _reasons, while the base
 * class gathers Payments. CloseAd has to follow an ad that came up, as it throws when there is
 * none.
 */
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class GeneralFullScreenAdTests : GeneralAdsTest
{
    /// <summary>
    /// Holds the answers in the order they came. xUnit makes a new instance for each test case, so
    /// it starts out empty.
    /// </summary>
    readonly List<InterAdCloseReason> _reasons = [];

    [Fact]
    public void An_interstitial_request_answers_with_the_first_gate_that_stops_it()
    {
        // The load answers after 11 seconds, later than the 10-second gate, so each cause can be
        // met alone: the gate at 9.9 seconds, the missing ad at 10.1, the switched-off ads at
        // 13.1, and then success.
        Switchboard.Answer(ServiceCall.LoadInterstitial, new Reply(Lateness: 11));
        Manager.Initialize();
        Run(9.9f);
        AskForInterstitial();
        Run(0.2f);
        AskForInterstitial();
        Run(3);
        Manager.SetAdsEnabled(false);
        AskForInterstitial();
        Manager.SetAdsEnabled(true);
        AskForInterstitial();
        CloseAd();

        InterAdCloseReason[] expected =
            [InterAdCloseReason.Interval, InterAdCloseReason.Unloaded, InterAdCloseReason.None, InterAdCloseReason.ShowSucceeded];
        Assert.Equal(expected, _reasons);
        Assert.Equal(["INTER Sample test"], Payments);
    }

    [Fact]
    public void A_second_start_report_does_not_double_the_revenue()
    {
        Start();
        // Makes the mediation service report its start again. Handlers added once per report would
        // record the next payment twice.
        Services.Mediation.Initialize();
        Run(2);

        Manager.ShowInterAds("test", null);
        CloseAd();

        Assert.Single(Payments);
    }

    [Fact]
    public void The_wait_that_ends_first_opens_the_gate()
    {
        Start();
        AskForInterstitial();
        CloseAd();
        Run(1);
        Manager.ShowRewardAds("test", null);
        CloseAd();

        // The gate is still shut 14.8 seconds after the rewarded ad and open at 15.2, although an
        // interstitial was shown shortly before that ad.
        Run(14.8f);
        Assert.False(AskForInterstitial());
        Run(0.4f);
        Assert.True(AskForInterstitial());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_that_fails_to_show_reopens_the_gate_after_the_interval(bool secondNetwork)
    {
        Start();
        Manager.admobIdChainInter = new AdmobIdChain("A");
        // The id chain is set only after Start, so the second network's load has to be asked for
        // by hand.
        Manager.LoadAdmobInterstitialAd();
        Run(1);
        Switchboard.Answer(secondNetwork ? ServiceCall.ShowNetworkInterstitial : ServiceCall.ShowInterstitial, Reply.Failure);

        // The requests fall at 0, 24.9 and 25.4 seconds. The refused one in the middle must not
        // restart the interval, and the last second lets the third answer arrive.
        foreach (var seconds in new[] { 24.9f, 0.5f, 1 })
        {
            AskForInterstitial(secondNetwork);
            Run(seconds);
        }

        Assert.Equal([InterAdCloseReason.ShowFailed, InterAdCloseReason.Interval, InterAdCloseReason.ShowFailed], _reasons);
    }

    [Fact]
    public void A_full_screen_ad_blocks_app_open_ads_for_five_seconds_after_it()
    {
        Start();
        AskForInterstitial();
        CloseAd();

        Run(4.8f);
        Assert.False(Manager.ShowAppOpenAds());
        Run(0.4f);
        Assert.True(Manager.ShowAppOpenAds());
        CloseAd();
        Run(5.2f);
        Assert.True(Manager.ShowAppOpenAds());
        CloseAd();

        // The first app-open ad pays under app_open and the later one under app_paused.
        Assert.Equal(["INTER Sample test", "APP_OPEN Sample app_open", "APP_OPEN Sample app_paused"], Payments);
    }

    [Fact]
    public void An_ad_that_closes_without_revenue_does_not_block_app_open_ads_for_good()
    {
        Start();
        // Without a revenue report, the block on app-open ads has to end by some other sign that
        // the interstitial is over.
        Services.Stage.ReportsRevenue = false;
        AskForInterstitial();
        CloseAd();

        Run(6);

        Assert.Empty(Payments);
        Assert.True(Manager.ShowAppOpenAds());
    }

    [Fact]
    public void An_app_open_ad_of_two_hours_ago_counts_as_available_but_is_not_shown()
    {
        Start();
        // Long frames cover the 7200 seconds in few steps. The ad was loaded during Start, so by
        // the end it is more than two hours old.
        for (var seconds = 0.0; seconds < 2 * TimeSpan.SecondsPerHour; seconds += Clock.LongestFrame)
        {
            Runtime.Step(Clock.LongestFrame);
        }

        Assert.Equal((true, false), (Manager.IsAppOpenAdsAvailable(), Manager.ShowAppOpenAds()));
    }

    [Theory]
    [InlineData(false, "REWARD Sample test")]
    [InlineData(true, "REWARD AdMob test")]
    public void The_reward_is_granted_once_and_before_the_ad_closes(bool secondNetwork, string payment)
    {
        Start();
        Manager.admobIdChainReward = new AdmobIdChain("A");
        Manager.LoadAdmobRewardedAd();
        Run(1);
        var rewards = 0;
        Action<string, Action> show = secondNetwork ? Manager.ShowAdmobRewardedAd : Manager.ShowRewardAds;

        show("test", () => rewards++);
        // Runs just past the reward time with the ad still up, which shows that the reward does
        // not wait for the close.
        Run(SampleModal.RewardSeconds + 0.4f);
        Assert.Equal(1, rewards);
        CloseAd();
        Run(1);

        Assert.Equal((1, true, true), (rewards, Manager.IsRewardAdsAvailable(), Manager.IsAdmobRewardedReady()));
        Assert.Equal([payment], Payments);
    }

    [Theory]
    [InlineData(true, "loading", 1)]
    [InlineData(false, "offline", 0)]
    public void Asking_for_a_missing_rewarded_ad_cuts_its_back_off_short_when_online(bool reachable, string told, int loads)
    {
        Switchboard.Answer(ServiceCall.LoadRewarded, Reply.Failure);
        Start();
        Services.Reachability.IsReachable = reachable;
        // Made after Start, so the failed loads of the start-up do not count.
        var calls = new CallLog(Switchboard);
        List<string> heard = [];
        Manager.OnRewardedAdsNotReadyCauseLoading += () => heard.Add("loading");
        Manager.OnRewardedAdsNotReadyCauseNoInternet += () => heard.Add("offline");

        Manager.ShowRewardAds("test", null);
        Manager.ShowRewardAds("test", null);

        Assert.Equal([told, told], heard);
        // Online, the first request loads at once instead of waiting, and the second finds that
        // load under way and adds none. Offline, neither loads.
        Assert.Equal(loads, calls.Ids(ServiceCall.LoadRewarded).Length);
    }

    [Fact]
    public void Failed_loads_back_off_in_real_time()
    {
        Switchboard.Script = Switchboard.NoFill;
        var calls = new CallLog(Switchboard);
        // Stops game time, so only waits in real time can end.
        Time.Scale = 0;
        Manager.Initialize();
        // The waits of 2, 4, 8 and 16 seconds add up to 30, and the next would outlast the run.
        Run(35);

        Assert.All(
            [ServiceCall.LoadAppOpen, ServiceCall.LoadInterstitial, ServiceCall.LoadRewarded],
            load => Assert.Equal([2, 4, 8, 16], calls.Waits(load)));
    }

    /// <summary>Returns whether an ad came up.</summary>
    bool AskForInterstitial(bool secondNetwork = false)
    {
        // The stage is read without a step in between, so an ad counts only if it came up within
        // the call.
        Action<string, Action<InterAdCloseReason>> show = secondNetwork ? Manager.ShowAdmobInterstitialAd : Manager.ShowInterAds;
        show("test", _reasons.Add);
        return Services.Stage.Modal is not null;
    }
}
