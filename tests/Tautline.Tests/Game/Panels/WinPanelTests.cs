/*
 * Checks what the win screen pays and that it leads to the next level only once. The constructor
 * finds the panel, starts counting next-level events and wins a level, so each test begins on a
 * freshly opened win screen.
 */
using Tautline.Content;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Tests;

public sealed class WinPanelTests : ScreenTest
{
    /// <summary>From one end of the bar to the other.</summary>
    const float MarkerCrossingTime = 5;

    readonly WinPanel _panel;
    int _nextLevels;

    public WinPanelTests()
    {
        _panel = Find<WinPanel>();
        Game.Shared.event_NextLevel.Listen(_panel, _ => _nextLevels++);
        Win();
    }

    [Fact]
    public void The_still_invisible_close_button_pays_and_leads_through_a_covered_transition_to_the_next_level()
    {
        Game.Run(1);
        Assert.Equal(0, _panel.closeButtonImage.Alpha);
        Assert.Equal(["ClaimReward", "TakeCoins"], ButtonNames);
        AssertButtonsAbove(HouseStyle.MrecRoom);

        Game.Press("TakeCoins");
        Game.Run(0.85f);
        Assert.Equal((50, 0), (Game.Saved!.Coins, _nextLevels));

        var transfer = Find<LevelTransfer>();
        Game.RunUntil(() => _nextLevels == 1, seconds: 0.1f);
        // The level changes only while the background is fully opaque. The tap that follows must
        // not get through the transition and start the level.
        Assert.Equal(1, transfer.bgImage.Alpha);
        Game.Tap(Screen.Size / 2);
        Game.RunUntil(() => !transfer.GameObject.IsActive, seconds: 0.35f);
        Assert.False(GameManager.Instance.startLevel);
        Assert.Equal("50", Find<InGamePanel>().GameObject.GetInChildren<CoinText>().text.Text);
    }

    /// <summary>
    /// The marker runs to and fro, five seconds each way. A crossing of 0.5 stops it after 2.5
    /// seconds in the middle, worth 250; 1.25 stops it after 6.25 seconds, a quarter of the way
    /// back, worth 150.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 100)]
    [InlineData(0.5f, 250)]
    [InlineData(0.58f, 200)]
    [InlineData(1.25f, 150)]
    public void The_ad_pays_what_the_stopped_bar_shows(float crossings, int coins)
    {
        Game.Run(crossings * MarkerCrossingTime);
        Game.Press("ClaimReward");
        Game.Run(1);
        Assert.Equal($"{coins}", _panel.adsSpinner.textCoin.Text);
        Assert.Equal(["TakeCoins"], ButtonNames);

        // An answer for another placement pays nothing, and the second of the two matching answers
        // must not pay again.
        AnswerRewardedAd(AdPlacement.BuffSpeed);
        Assert.Equal(0, Game.Saved!.Coins);
        AnswerRewardedAd(AdPlacement.EarnCoins);
        AnswerRewardedAd(AdPlacement.EarnCoins);
        Game.Run(2);

        Assert.Equal((coins, 1), (Game.Saved!.Coins, _nextLevels));
    }

    [Fact]
    public void A_late_answer_pays_neither_after_the_screen_has_closed_nor_in_its_next_showing()
    {
        Game.Press("ClaimReward");
        Game.Press("TakeCoins");
        AnswerRewardedAd(AdPlacement.EarnCoins);
        _panel.EarnDefaultCoins();
        _panel.Hide();
        Game.RunUntil(() => Game.CanPress("Play"));
        Win();
        // No ad was asked for in this second showing, so the answer is a leftover and the total
        // stays at 50.
        AnswerRewardedAd(AdPlacement.EarnCoins);

        Assert.Equal((50, 1), (Game.Saved!.Coins, _nextLevels));
        Assert.True(Game.CanPress("ClaimReward"));
    }

    void Win()
    {
        Game.StartLevel();
        GameManager.Instance.Win();
        Game.WaitForScreen(PanelName.Win);
    }
}
