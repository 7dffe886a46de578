/*
 * Checks the services that hand over to the device: opening links, the store review and the
 * consent form. The dialogs are scripted through the switchboard, and Finish sees each one through
 * to its result.
 */
using Tautline.Services;

namespace Tautline.Tests;

public sealed class DeviceServiceTests : LiveAdsTest
{
    [Theory]
    [InlineData("https://tautline.example/privacy-policy", true)]
    [InlineData("HTTP://tautline.example/a b\"; rm -rf ~", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/true", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_links_open_and_never_through_a_shell(string address, bool opens)
    {
        Game.Services.Links.Open(address);

        Assert.Equal(opens ? 1 : 0, Game.OpenedLinks.Count);
        // The command is only built here, not run. Its last argument may hold no space or quote,
        // so the second address has to arrive escaped.
        Assert.All(Game.OpenedLinks.Select(SystemBrowser.CommandFor), command =>
        {
            Assert.False(command.UseShellExecute);
            Assert.Matches("^https?://[^ \"]+$", command.ArgumentList[^1]);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_review_and_consent_dialogs_end_when_closed_or_with_their_error(bool fails)
    {
        Start();
        // Replies come from another thread, so the flows must cope with that too.
        Switchboard.Script = (_, _) => new Reply(fails, FromOtherThread: true);

        var request = Finish(Game.Services.StoreReview.RequestReviewFlow());
        var launch = Finish(Game.Services.StoreReview.LaunchReviewFlow(new()));
        var consent = Finish(Game.Services.Mediation.ConsentForm.ShowForExistingUser());

        Assert.Equal(fails ? ReviewError.ErrorRequestingFlow : ReviewError.NoError, request.Error);
        Assert.Equal(fails ? ReviewError.ErrorLaunchingFlow : ReviewError.NoError, launch);
        Assert.Equal(fails ? ConsentError.FormUnavailable : null, consent);
        Assert.False(Time.IsHeld);
    }

    T Finish<T>(Task<T> flow)
    {
        Game.Run(1);
        // Either the dialog is up and the flow is waiting, or the flow has failed and nothing is
        // shown. Reading Result is then sure not to block.
        Assert.NotEqual(flow.IsCompleted, Game.IsAdUp);
        Game.CloseAnyAds();
        Assert.True(flow.IsCompleted);
        return flow.Result;
    }
}
