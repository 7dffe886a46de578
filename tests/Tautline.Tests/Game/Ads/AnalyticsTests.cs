/*
 * Plays short stretches of the game and reads back the lines that its local analytics wrote. The
 * tests compare whole lines where the content is fixed and prefixes where it varies. Others upset
 * the service or its file, before the start so that the launch is affected too, and check that
 * play goes on.
 */
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class AnalyticsTests : LiveAdsTest
{
    [Fact]
    public void A_played_level_leaves_its_lines()
    {
        Start();

        Game.StartLevel();
        // These two seconds are the duration expected in the level_finish line.
        Game.Run(2);
        Game.Press("SpeedSkill");
        Game.Enemies[0].SetDead();
        Game.Press("TakeCoins");
        Game.CloseAnyAds();
        Game.WaitForScreen(PanelName.Home);

        Assert.Equal(["""{"level":6}"""], Analytics("level_start"));
        Assert.Equal(["""{"name":"buff_speed","level":6}"""], Analytics("use_skill"));
        Assert.Equal(["""{"level":6,"duration":2,"result":"win"}"""], Analytics("level_finish"));
        Assert.Equal(
            ["""{"ad_type":"inter","ad_unit_id":"","position":"next_level","result":"success"}"""],
            Analytics("ad_show"));
        // Only the beginning is compared, as the rest of the failure text is not part of the rule.
        // Contains allows for other loads in the same log.
        Assert.Contains(Analytics("ad_load"), load => load.StartsWith(
            """{"ad_type":"app_open","ad_unit_id":"sample-app-open","position":"","result":"failed","reason":"NoFill No ad"""));
        Assert.Contains(Analytics("ad_paid"), paid => paid.StartsWith(
            """{"position":"native_page_main","ad_unit":"","ad_format":"NATIVE","ad_network":"AdMob","currency":"USD","""
            + "\"value\":0.003"));
    }

    /// <summary>
    /// The amount is logged without its sign, since the event name carries it: -50 becomes
    /// currency_lose with 50. Zero counts as a gain.
    /// </summary>
    [Theory]
    [InlineData(-50, "currency_lose", 50)]
    [InlineData(0, "currency_gain", 0)]
    public void A_change_of_coins_is_named_by_its_sign(int amount, string name, int logged)
    {
        Start();

        FirebaseController.Instance.LogResource(amount, "test");

        Assert.Equal([$$"""{"amount":{{logged}},"name":"coin","reason":"test"}"""], Analytics(name));
    }

    [Fact]
    public void Nothing_is_logged_without_the_dependencies()
    {
        Switchboard.Answer(ServiceCall.CheckAnalytics, Reply.Failure);
        Start();

        Game.StartLevel();

        Assert.Empty(Analytics("level_start"));
        // The failure must be told in the log, so that missing events can be explained.
        Assert.Contains("Could not resolve all Firebase dependencies: Unavailable", Game.Logged.Messages);
    }

    [Fact]
    public void The_user_id_is_made_once()
    {
        Start();
        var first = Game.Services.Analytics.UserId;
        Restart();
        Start();

        // Without this check two missing ids would count as equal.
        Assert.NotNull(first);
        Assert.Equal(first, Game.Services.Analytics.UserId);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once_and_play_goes_on()
    {
        Game.Files.IsReadOnly = true;
        Start();

        Game.StartLevel();

        Assert.Empty(Analytics("level_start"));
        // The start and the level both have events to write, yet the failure may be reported only
        // once.
        Assert.Single(Game.Logged.Messages, message => message.StartsWith(LocalAnalytics.FileName));
    }

    [Fact]
    public void A_full_file_is_moved_aside()
    {
        // Fills the file exactly to its limit, so the next write has to make room.
        Game.Files.Texts[LocalAnalytics.FileName] = new string('\n', LocalAnalytics.LargestFile);
        Start();

        Game.StartLevel();

        Assert.Single(Analytics("level_start"));
        // The new line must be in a fresh file. Staying under half the limit shows that the old
        // content did not come along.
        Assert.InRange(Game.Files.Read(LocalAnalytics.FileName)!.Length, 1, LocalAnalytics.LargestFile / 2);
    }
}
