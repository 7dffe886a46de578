/*
 * Checks the banners of the general ad manager on the local providers, and a countdown close
 * button by itself. Banner tests choose their banners first and, where an ad has to appear, call
 * Start to get past the start-up wait. They then read the stage's views, the logged load calls or
 * the Payments that the base class collects. The countdown test needs no ads and steps the runtime
 * frame by frame.
 */
using Tautline.Content;
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class GeneralBannerTests : GeneralAdsTest
{
    /// <summary>
    /// SingleOrDefault throws if two views are on screen, so null means that none is and a value is
    /// the only one.
    /// </summary>
    SampleView? Visible => Services.Stage.Views.SingleOrDefault(view => view.IsOnScreen);

    /// <summary>
    /// The requests are summed from zero and a banner shows above zero: "++-" ends at 1 and shows.
    /// "-+" goes to -1 and back to 0, so it stays hidden, which it would not if the sum stopped at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("++-", true)]
    [InlineData("-+", false)]
    [InlineData("-++", true)]
    public void Show_and_hide_requests_add_up_for_both_networks(string requests, bool shown)
    {
        Manager.UseApplovinBanner();
        Manager.UseBottomBanner();
        Manager.UseAdMobAdaptiveBanner(ids: null, reloadDelayed: 1);
        Manager.UseTopBanner();
        Start();

        foreach (var request in requests)
        {
            Manager.SetBannerVisibility(request == '+');
        }

        Run(1);
        float[] bottomEdges = shown ? [0, 590] : [];
        Assert.Equal(bottomEdges, Services.Stage.Views.Where(view => view.IsOnScreen).Select(view => view.Area.Y).Order());
        // The text ends in a space because a banner pays with an empty placement. A banner that
        // never shows must not pay.
        Assert.Equal(shown, Payments.Contains("BANNER Sample "));
    }

    [Theory]
    [InlineData(new[] { "", "real", null }, false, "real")]
    [InlineData(new[] { "" }, false, "sample-adaptive-any")]
    [InlineData(new[] { "real" }, true, "test-banner")]
    public void The_adaptive_banner_loads_the_ids_that_are_there(string?[] ids, bool testIds, string loaded)
    {
        var calls = new CallLog(Switchboard);
        Manager.UseAdmobTestId(testIds);

        Manager.UseAdMobAdaptiveBanner(ids, reloadDelayed: 1);

        // No frame has run since the request, so the load is made within UseAdMobAdaptiveBanner.
        // Empty and null ids are passed over, and test ids win over real ones.
        Assert.Equal([loaded], calls.Ids(ServiceCall.LoadAdaptiveBanner));
    }

    [Fact]
    public void The_collapsible_banner_shows_after_both_delays_and_calls_back_once()
    {
        Manager.UseAdmobCollapsibleBanner(["A"], reloadDelayed: 1);
        Start();
        List<string> heard = [];

        Manager.ShowCollapsibleBanner("test", () => heard.Add("opened"), () => heard.Add("closed"), delayTime: 1);
        Run(1.2f);
        Assert.Null(Visible);
        Run(0.3f);
        Visible!.Collapse();
        Run(9);
        // Comes about 9 seconds after the collapse and is dropped, not queued: 2 seconds later
        // there is still no banner, while a new request then succeeds.
        Manager.ShowCollapsibleBanner("too soon", delayTime: 0);
        Run(2);
        Assert.Null(Visible);
        Manager.ShowCollapsibleBanner("again", delayTime: 0);
        Run(1);

        Assert.Equal(["opened", "closed"], heard);
        Assert.Equal(["BANNER_COLLAPSIBLE AdMob test", "BANNER_COLLAPSIBLE AdMob again"], Payments);
    }

    [Theory]
    [InlineData(2.5f, "2 3 2 1 0")]
    [InlineData(1, "1 0")]
    public void The_countdown_button_becomes_closable_also_when_its_time_lands_on_exactly_zero(float duration, string numbers)
    {
        // A 32nd of a second is exact in binary, so 2.5 seconds take 80 frames and the remaining
        // time reaches zero without a rounding error.
        const float ExactFrame = 1f / 32;
        var root = Create();
        var button = root.Add(new CountdownCloseButton
        {
            duration = duration,
            textTime = root.AddLabel("", Lettering.White, 40, At.Center()),
            closeIconObject = root.AddChild("Icon"),
            button = root.AddBox("Button", At.Center()).Add(new PushButton()),
        });

        button.ResetStatus();
        List<string> shown = [button.textTime.Text];
        for (var frame = 0; frame < duration / ExactFrame; frame++)
        {
            Assert.False(button.button.Interactable);
            Runtime.Step(ExactFrame);
            // Notes a number only when it changes. For 2.5 seconds the text starts at 2, and the
            // frames after it count 3, 2, 1, 0.
            shown.AddRange(button.textTime.Text == shown[^1] ? [] : [button.textTime.Text]);
        }

        Assert.True(button.button.Interactable && button.closeIconObject.ActiveSelf);
        Assert.Equal(numbers, string.Join(' ', shown));
    }
}
