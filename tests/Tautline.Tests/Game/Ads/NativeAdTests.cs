/*
 * Covers native ads from the config pool and the request handlers to the single views, the full
 * page and the banner strip. The pool picks the ids for a key, a handler loads them, and a view
 * shows the ad. The page puts several views behind a countdown and holds time and sound until it
 * is closed. Most tests let the game start first, then change the Switchboard's answers to steer
 * the next loads.
 */
using Tautline.Content;
using Tautline.Content.Ads;
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class NativeAdTests : LiveAdsTest
{
    /// <summary>
    /// Looks the instance up at each use, so the game has to be stepped or started before a test
    /// reads it or its views.
    /// </summary>
    static NativeAdViewEngage Page => NativeAdViewEngage.Instance;

    static NativeAdView MainView => Page.nativeAdViews[0];

    static NativeAdView RowView => Page.nativeAdViews[1];

    /// <summary>
    /// The first record with the key wins. Keys are compared by case, and null records, records
    /// without a key and records without a usable id are passed over. Valid JSON without records
    /// still replaces the stored ones, hence the fallback, while broken JSON leaves them in place.
    /// </summary>
    [Theory]
    [InlineData("""{ "configs": [{ "key": "k", "ids": ["first"] }, { "key": "k", "ids": ["second"] }] }""", "first")]
    [InlineData("""{ "configs": [{ "key": "K", "ids": ["other"] }, null, { "ids": ["keyless"] }] }""", "fallback")]
    [InlineData("""{ "configs": [{ "key": "k" }, { "key": "k", "ids": ["", null] }] }""", "fallback")]
    [InlineData("{}", "fallback")]
    [InlineData("""{ "configs": [""", "stored")]
    public void The_pool_finds_the_first_usable_record_or_falls_back(string json, string id)
    {
        Game.Step();
        var pool = new AdMobNativeAdConfigPool { configs = [new("k", 0, ["stored"])], fallbackId = "fallback" };

        pool.LoadFrom(json);

        Assert.Equal([id], pool.GetConfig("k").UsableIds());
    }

    [Fact]
    public void A_failing_handler_walks_its_ids_in_game_time_until_it_is_disposed()
    {
        Start();
        Switchboard.Answer(ServiceCall.LoadNative, Reply.Failure);
        var calls = new CallLog(Switchboard);
        AdsManager.Instance.LoadNativeAdConfig("""{ "configs": [{ "key": "k", "ids": ["A", "B"] }] }""");

        var handler = AdsManager.Instance.RequestNativeAd("k", "test");
        Game.Run(9);
        // The walk is waiting for its next id at this point. In real time that wait would end
        // within these 9 seconds and log a sixth call.
        Time.Scale = 0;
        Game.Run(9);
        // Time runs again before the handler is disposed, so the silence of the last 20 seconds
        // can only come from the disposal.
        Time.Scale = 1;
        handler.Dispose();
        Game.Run(20);

        Assert.Equal(["B", "A", "B", "A", "B"], calls.Ids(ServiceCall.LoadNative));
        // One second parts the two ids of a round, and the wait between rounds grows from 2 to 4
        // seconds.
        Assert.Equal([1, 2, 1, 4], calls.Waits(ServiceCall.LoadNative));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_handler_disposed_while_it_loads_calls_nobody(int framesBefore)
    {
        Start();
        var handler = AdsManager.Instance.RequestNativeAd(MainView.key, "test");
        handler.OnLoadSucceeded = () => Assert.Fail("A disposed handler called back.");

        // With 0 frames the handler is disposed right after the request, with 2 while the answer
        // is under way.
        Game.Step(framesBefore);
        handler.Dispose();
        Game.Run(1);

        Assert.Null(handler.nativeAd);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    public void A_view_refreshes_after_its_interval_of_being_seen_if_that_is_above_ten_seconds(int interval, int reloads)
    {
        var record = $$"""{ "key": "page_main", "refresh_interval": {{interval}}, "ids": ["A"] }""";
        UseRemoteConfig($$"""{ "nativeAdConfig": { "configs": [{{record}}] } }""");
        Start();
        // The page is hidden for these 20 seconds. If they counted towards the interval, a reload
        // would come within the first 10.5 seconds of showing.
        Game.Run(20);
        var calls = new CallLog(Switchboard);

        Page.Show(null);
        Game.Run(10.5f);
        Assert.Empty(calls.Ids(ServiceCall.LoadNative));
        // At 11.5 seconds the interval of 11 has led to one reload. The interval of 10 has passed
        // too, but is not above the limit and never refreshes. The page holds the time scale at 0,
        // so this runs on real time.
        Game.Run(1);

        Assert.Equal(reloads, calls.Ids(ServiceCall.LoadNative).Length);
    }

    [Fact]
    public void A_replaced_ad_stays_tracked_until_the_next_is_set_up_and_no_longer()
    {
        Start();
        Page.Show(null);
        Game.Run(1);

        // While the new load goes unanswered, the old ad must still count its click. Once the new
        // one is in, a tap must give one click and not two, so the old ad has to be let go.
        foreach (var reply in new[] { Reply.Never, Reply.Success })
        {
            Switchboard.Answer(ServiceCall.LoadNative, reply);
            MainView.LoadAd();
            Game.Run(1);
            Assert.Equal(1, ClicksFromOneTap());
        }

        int ClicksFromOneTap()
        {
            // Drops earlier messages, so the count belongs to this tap alone.
            Game.Logged.Clear();
            Game.Tap(MainView.callToActionText!.RectTransform.ScreenRect.Center);
            Game.Step(2);
            return Game.Logged.Messages.Count(message => message == "native clicked");
        }
    }

    [Fact]
    public void A_view_takes_a_preloaded_ad_without_loading_another()
    {
        Switchboard.Answer(ServiceCall.FetchConfig, Reply.Failure);
        Start();
        AdsManager.Instance.PreLoadAdWithKey("unknown");
        AdsManager.Instance.PreLoadAdWithKey(MainView.key);
        Game.Run(1);
        // From here a load would never finish, so an ad in the view after one step must be the
        // preloaded one.
        Switchboard.Answer(ServiceCall.LoadNative, Reply.Never);

        MainView.LoadAd();
        Game.Step();

        Assert.True(MainView.IsAdLoaded);
        Assert.Null(AdsManager.Instance.RequestPreloadedNativeAd("unknown", "test"));
    }

    [Theory]
    [InlineData(3.75f, "3.8", new[] { 1, 1, 1, 0.75f, 0 })]
    [InlineData(0.5f, "0.5", new[] { 0.5f, 0, 0, 0, 0 })]
    [InlineData(6, null, new float[] { 0, 0, 0, 0, 0 })]
    public void Each_fill_resets_the_stars_and_the_call_to_action(float rating, string? text, float[] stars)
    {
        Game.Step();
        // Fills all five stars and leaves out the button text, so anything the second fill fails
        // to reset shows up.
        NativeAdView.SetupData(MainView, new NativeAdData { starRating = 5 });
        Assert.False(MainView.buttonCta.GameObject.ActiveSelf);

        NativeAdView.SetupData(MainView, new NativeAdData { starRating = rating, callToActionText = "GO" });

        Assert.True(MainView.buttonCta.GameObject.ActiveSelf);
        // Each star takes what the rating leaves for it, from 0 to 1: 3.75 gives three full stars,
        // 0.75 and 0. A rating of 6 is out of range and shows neither stars nor text.
        Assert.Equal(stars, MainView.fiveStartImages.Select(star => star.Alpha));
        Assert.Equal(text, MainView.rateScoreText!.GameObject.ActiveSelf ? MainView.rateScoreText.Text : null);
    }

    [Theory]
    [InlineData("https://tautline.example/", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void The_house_ad_opens_its_link_once_and_only_on_the_web(string link, int opened)
    {
        UseRemoteConfig("""{ "nativeAdConfig": { "configs": [{ "key": "page_main", "ids": ["A"] }] } }""");
        // The new script replaces the base set-up's, so it has to fail the app-open ad itself. The
        // row has no record of its own, and failing its fallback id leaves the house ad to fill
        // it.
        Options = Options with
        {
            Services = (_, id) => new Reply(Fails: id is "sample-native-any" or "sample-app-open"),
            Settings = Options.Settings with { HouseAdLink = link },
        };
        Start();
        RowView.LoadAd();
        // A second load must not attach the link to the button again, or one tap would open it
        // twice.
        RowView.LoadAd();

        Page.Show(null);
        Game.Step();
        Game.Tap(RowView.buttonCta.RectTransform.ScreenRect.Center);

        Assert.Equal(opened, Game.OpenedLinks.Count);
    }

    [Fact]
    public void The_page_stops_time_and_sound_behind_its_countdown_and_gives_them_back_as_they_were()
    {
        Start();
        var mixer = Game.Runtime.Mixer;
        var closed = 0;
        // A scale other than 1 shows whether the page gives back the old value or just sets 1.
        Time.Scale = 0.5f;

        Page.Show(() => closed++);
        // The second call must neither save the stopped time as the old scale nor add a second
        // callback.
        Page.Show(() => closed++);
        Game.Run(2.4f);
        Assert.Equal((0, true, "1"), (Time.Scale, mixer.IsPaused, Page.textCoutdown.Text));
        Assert.Empty(Game.Buttons.Select(button => button.Name).Except([AdParts.ActionButton]));
        // The close button is missing at 2.4 seconds and can be pressed at 2.6.
        Game.Run(0.2f);
        Assert.True(Game.CanPress(AdParts.CloseButton));
        Game.CloseAd();

        Assert.Equal((0.5f, false, 1), (Time.Scale, mixer.IsPaused, closed));
        Assert.False(MainView.IsAdLoaded);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1620, 2880)]
    public void The_cards_stay_between_the_banner_and_the_close_button_in_any_window(int width, int height)
    {
        Game.Runtime.Screen.Resize(width, height);
        Start();

        Page.Show(null);
        Game.RunUntil(() => Game.CanPress(AdParts.CloseButton));

        // Y grows upwards, so the main card's top has to lie below the close button's lower edge,
        // and the row's lower edge above the banner.
        Assert.True(AreaOf(MainView.container).Max.Y < AreaOf(Page.buttonClose.GameObject).Min.Y);
        Assert.True(AreaOf(RowView.container).Min.Y > Game.Shared.var_BannerHeight.Value);

        static Rect AreaOf(GameObject widget) => widget.Get<RectTransform>().ScreenRect;
    }

    /// <summary>
    /// A minimum of 0 does not let an empty page open, and a minimum of 3 is not met even when the
    /// loads succeed.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void With_too_few_ads_the_page_goes_straight_on(int minLoad, bool adsLoad)
    {
        UseRemoteConfig($$"""{ "adMobNativeEngageMinLoad": {{minLoad}} }""");
        Switchboard.Answer(ServiceCall.LoadNative, new Reply(Fails: !adsLoad));
        Start();
        var wentOn = false;

        Page.Show(() => wentOn = true);

        // No frame runs after Show, so the callback has to come from within the call.
        Assert.True(wentOn && !Game.IsAdUp);
    }

    [Fact]
    public void A_strip_shares_its_width_and_staggers_its_loads()
    {
        Start();
        var root = GameObject.Create("Canvas").Add(new Canvas()).GameObject.AddBox("Strip", At.Center().Sized(900, 1920));
        var strip = root.Add(new NativeAdViewBanner
        {
            dontDestroyOnLoad = false,
            keys = [MainView.key, RowView.key, "unknown"],
            container = root.AddBox("Views", At.BottomLeft(0, 0)).Get<RectTransform>(),
            viewTemplate = self =>
            {
                // With the pivot at the lower left corner, LocalPosition.X is the view's left
                // edge.
                self.PlaceAt(At.BottomLeft(0, 0)).Pivot = Vector2.Zero;
                var frame = self.AddBox("Frame", At.Fill());
                var headline = frame.AddLabel("", Lettering.Body, 30, At.Fill(10));
                var action = frame.Add(new PushButton());
                self.Add(new NativeAdView { container = frame, headlineText = headline, buttonCta = action });
            },
        });

        strip.Initiate(screenY: 0, height: 60);
        var views = root.FindAllInChildren<NativeAdView>();
        Game.Run(6);

        Assert.Equal([true, true, false], views.Select(view => view.IsAdLoaded));
        // Three keys split the 900 units into 300 each. The unknown key keeps its share, although
        // its view stays without an ad.
        Assert.Equal([0, 300, 600], views.Select(view => view.Transform.LocalPosition.X));
        Assert.Equal(new Vector2(300 - 120 - 10, 120 - 20), views[0].headlineText!.RectTransform.ActualSize);
    }
}
