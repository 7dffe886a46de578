/*
 * Starts the game with different remote configuration files and checks which values reach the
 * shared assets, the ad settings and the native ad pool. A test has to call UseRemoteConfig before
 * Start, because the values are applied during the start; without that call the shipped file
 * applies. One test starts twice with a Restart between, to see what the cache of the first run
 * supplies when the second file is unreadable.
 */
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class RemoteConfigTests : LiveAdsTest
{
    SharedAssets Shared => Game.Shared;

    [Fact]
    public void The_shipped_file_applies_without_complaint_and_agrees_with_the_settings()
    {
        Start();

        var settings = Options.Settings;
        Assert.Equal([8, 20, 40], Shared.remoteConfig_ShowRateLevels);
        Assert.Equal(settings.FirstLevelWithInterstitials, Shared.remoteConfig_MinLevelShowAds.Value);
        Assert.Equal(settings.FirstLevelWithSpeedSkill, Shared.remoteConfig_MinLevelBuffSpeedAvailable.Value);
        Assert.Equal(settings.FirstLevelWithStrengthSkill, Shared.remoteConfig_MinLevelBuffStrengthAvailable.Value);
        Assert.Equal(2, NativeAdViewEngage.Instance.GetLoadedAdCount());
        Assert.DoesNotContain(Game.Logged.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void The_players_file_changes_only_the_keys_that_it_names()
    {
        UseRemoteConfig("""{ "minLevelShowAd": 99999, "interstitialAd_Interval": 45 }""");

        Start();

        Assert.Equal(99999, Shared.remoteConfig_MinLevelShowAds.Value);
        Assert.Equal(45, RemoteConfigController.Instance.soAdConfig.intervalBetweenAds);
        // The player's file names neither the rate levels nor the id chain, so both still hold the
        // shipped values; the chain is one string with an id on each line.
        Assert.Equal([8, 20, 40], Shared.remoteConfig_ShowRateLevels);
        Assert.Equal(3, Shared.remoteConfig_AdMobInterIdChain.Value.Split('\n').Length);
    }

    /// <summary>
    /// Whole numbers are accepted, and one beyond the int range is clamped to int.MaxValue. A
    /// quoted number, a fraction and null give the default.
    /// </summary>
    [Theory]
    [InlineData("9", 9)]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("\"9\"", LevelWithAds)]
    [InlineData("9.5", LevelWithAds)]
    [InlineData("null", LevelWithAds)]
    public void A_value_of_the_wrong_type_reads_as_its_default(string json, int expected)
    {
        // The level list is read piece by piece: " 3" and "+5" parse despite the space and the
        // sign, the empty piece and "x" are dropped, and 3, 5, 8 remain. A number in place of the
        // native configuration leaves the existing pages alone.
        UseRemoteConfig($$"""{ "minLevelShowAd": {{json}}, "showRateLevelData": " 3|+5||x|8", "nativeAdConfig": 7 }""");

        Start();

        Assert.Equal(expected, Shared.remoteConfig_MinLevelShowAds.Value);
        Assert.Equal([3, 5, 8], Shared.remoteConfig_ShowRateLevels);
        Assert.True(AdMobNativeAdConfigPool.Instance.ContainKey("page_main"));
    }

    /// <summary>
    /// A file counts as unreadable when it is cut short, empty, or has a root other than an object.
    /// In the last case the escape names half of a surrogate pair, which cannot become text.
    /// </summary>
    [Theory]
    [InlineData("{ \"minLevelShowAd\": 2")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("""{ "showRateLevelData": "\ud800" }""")]
    public void A_file_that_cannot_be_parsed_is_a_failed_fetch_that_leaves_the_cache_in_force(string broken)
    {
        // The first run fills the cache with 9 and "2|4", values that differ from the shipped
        // ones, so finding them after the second start proves that they came from the cache.
        UseRemoteConfig("""{ "minLevelShowAd": 9, "showRateLevelData": "2|4", "adMobInterIdChain": "A" }""");
        Start();
        Restart();
        UseRemoteConfig(broken);

        Start();

        Assert.Equal((9, ""), (Shared.remoteConfig_MinLevelShowAds.Value, Shared.remoteConfig_AdMobInterIdChain.Value));
        Assert.Equal([2, 4], Shared.remoteConfig_ShowRateLevels);
        Assert.Contains(Game.Logged.Messages, message => message.StartsWith($"{LocalRemoteConfig.FileName} cannot be read: "));
        Assert.True(AdMobAdsManager.Instance.Initialized);
    }

    [Fact]
    public void Invalid_native_json_changes_nothing_and_does_not_stop_the_other_values()
    {
        // The native configuration is JSON inside a JSON string, so it can fail after the outer
        // file has parsed. Here configs is a number; that costs one logged error, and the minimum
        // load beside it still applies.
        UseRemoteConfig("""{ "nativeAdConfig": "{ \"configs\": 3 }", "adMobNativeEngageMinLoad": 2 }""");

        Start();

        Assert.True(AdMobNativeAdConfigPool.Instance.ContainKey("page_main"));
        Assert.Equal(2, NativeAdViewEngage.Instance.minLoad);
        Assert.Single(Game.Logged.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_high_first_level_switches_off_everything_between_levels()
    {
        UseRemoteConfig("""{ "minLevelShowAd": 99999 }""");
        Start();
        // The check runs on each frame from here to the home screen, so an ad that shows up
        // briefly between two steps of the test also fails it.
        Game.Stepped += () => Assert.False(Game.IsAdUp);

        Game.StartLevel();
        Game.Enemies[0].SetDead();
        Game.Press("TakeCoins");
        Game.WaitForScreen(PanelName.Home);
    }
}
