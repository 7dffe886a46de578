/*
 * Runs the ad plugin bridge in a started game and checks traffic in both directions. Outgoing
 * calls are caught through the plugin's Called event and compared as text. Incoming messages go in
 * through Plugin.Send, and their effect is read from the revenue event or the log after a step.
 * The constructor starts the game, so a handler added inside a test hears no calls made during the
 * start.
 */
using Tautline.Game;
using Tautline.Game.Korva;
using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class PluginBridgeTests : LiveAdsTest
{
    public PluginBridgeTests() => Start();

    [Fact]
    public void Places_go_out_truncated_with_the_top_before_the_left()
    {
        List<string> sent = [];
        Game.Services.Plugin.Called += (method, arguments) => sent.Add($"{method}({string.Join(", ", arguments)})");

        // The fractions are cut, not rounded, and the last two numbers change places: 10.9 and
        // 20.5 go out as 20, 10.
        ApplovinMaxUtils.UpdateMrec(300.7f, 250.2f, 10.9f, 20.5f);
        ApplovinMaxUtils.UpdateNative("id", x: 1.9f, y: 2.9f, w: 3.9f, h: 4.9f);
        // A show without a position sends nothing, so the last three expected calls come from the
        // second show, whose z of 0.5 goes out as the scale.
        AppLovinAdsManager.Instance.ShowMrec(new MrecShow(position: null, "nowhere"));
        AppLovinAdsManager.Instance.ShowMrec(new MrecShow(new Vector3(270, 400, 0.5f), "middle"));

        string[] expected =
        [
            "updateMrec(300, 250, 20, 10)", "updateNativeAdPosition(id, 2, 1, 3, 4)",
            "updateMrec(450, 375, 372, 45)", "updateMrecScale(0.5)", "showMrec()",
        ];
        Assert.Equal(expected, sent);
    }

    /// <summary>
    /// The fields are revenue, network and unit id, split at the bars. A fourth field is tolerated
    /// and does not become the placement.
    /// </summary>
    [Theory]
    [InlineData("NotifyMrecPaid", "0.25|net|id", "MREC", null)]
    [InlineData("NotifyNativePaid", "0.25|net|id|more", "NATIVE", "customized_inter")]
    public void A_paid_message_becomes_revenue(string message, string argument, string format, string? placement)
    {
        var payments = Heard(Game.Shared.e_AdRevenuePaid);

        Game.Services.Plugin.Send(message, argument);
        Game.Step();

        var expected = new AdResult { adFormat = format, adUnitId = "id", networkName = "net", revenue = 0.25f };
        Assert.Equal([expected with { placement = placement }], payments);
    }

    /// <summary>
    /// The cases are a decimal comma, a revenue that is not a number, two messages with too few
    /// fields, and a message that nothing handles.
    /// </summary>
    [Theory]
    [InlineData("NotifyMrecPaid", "0,25|net|id")]
    [InlineData("NotifyMrecPaid", "NaN|net|id")]
    [InlineData("NotifyNativePaid", "0.25|net")]
    [InlineData("NotifyNativeLoaded", "id")]
    [InlineData("NotifyNobody", "")]
    public void A_malformed_message_is_logged_and_dropped(string message, string argument)
    {
        var payments = Heard(Game.Shared.e_AdRevenuePaid);

        Game.Services.Plugin.Send(message, argument);
        Game.Step();

        Assert.Empty(payments);
        Assert.Contains(Game.Logged.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains(message));
    }

    [Fact]
    public void A_failed_native_load_is_retried_with_a_back_off_that_a_success_restarts()
    {
        var calls = new CallLog(Switchboard);
        Switchboard.Answer(ServiceCall.LoadPluginNative, Reply.Failure);
        ApplovinMaxUtils.CreateNative("id");
        Game.Run(10);
        Switchboard.Answer(ServiceCall.LoadPluginNative, Reply.Success);
        Game.Run(30);
        // Waits of 2, 2, 4 and 8 seconds put the loads at about 2, 4, 8 and 16 seconds. Three fail
        // within the first ten seconds, and the fourth meets the success set after them.
        Assert.Equal([2, 2, 4, 8], calls.Waits(ServiceCall.LoadPluginNative));

        calls.Clear();
        Switchboard.Answer(ServiceCall.LoadPluginNative, Reply.Failure);
        ApplovinMaxUtils.CreateNative("id");
        // Three seconds leave room for the load at 2 seconds but not for its retry at 4.
        Game.Run(3);
        Assert.Equal([2], calls.Waits(ServiceCall.LoadPluginNative));
    }
}
