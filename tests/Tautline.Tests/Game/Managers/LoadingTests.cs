using Tautline.Game.Managers;
using Tautline.Playtest;
using Tautline.Services;

namespace Tautline.Tests.Managers;

public sealed class LoadingTests
{
    const float Never = 1000;

    [Theory]
    [InlineData(true, 3, 3, false)]
    [InlineData(true, 10, 10, false)]
    [InlineData(true, Never, 15, false)]
    [InlineData(false, 2, 2.5f, true)]
    [InlineData(false, Never, 6, false)]
    public void The_main_scene_opens_when_the_ads_are_ready_or_have_had_their_time(
        bool firstRun, float adsReadyAt, float opensAt, bool asksForAd)
    {
        using var game = new GameDriver(firstRun ? new GameOptions() : GameOptions.AtLevel(1));
        game.Services.Switchboard.Answer(ServiceCall.StartMediation, Reply.Never);
        game.Step();
        var asked = false;
        game.Shared.event_ShowAppOpenAds.Listen(LoadingManager.Instance, () => asked = true);
        bool IsInMain() => Runtime.Current.Scenes.ActiveSceneName == LoadingManager.MainSceneName;

        if (!game.TryRunUntil(IsInMain, adsReadyAt))
        {
            LoadingManager.Instance.OnAppLovinAdsReady();
            LoadingManager.Instance.OnOpenAdsReady();
            game.RunUntil(IsInMain);
        }

        Assert.Equal(opensAt, Time.RealNow, tolerance: 0.12);
        Assert.Equal(asksForAd, asked);
    }
}
