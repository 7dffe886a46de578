using Tautline.Game.Korva.Ads;
using Tautline.Game.Managers;
using Tautline.Game.Ui;

namespace Tautline.Game.Panels;

/// <summary>Pays for a won level, once: a fixed sum, or for an ad the sum under the reward bar's marker.</summary>
/// <remarks>
/// It does not only wait for the player, and keeps the full rate: the player times a press to the marker as it is seen.
/// </remarks>
public sealed class WinPanel : ResultPanel
{
    const float TitleDelay = 0.25f;
    const float TitleTime = 0.5f;

    bool _isOpen;

    public required Image closeButtonImage { get; init; }
    public required Image stageClear { get; init; }
    public required PushButton earnRewardButton { get; init; }
    public required AdsSpinner adsSpinner { get; init; }
    public required SharedVariable<int> game_Coins { get; init; }
    public required GameEvent event_SaveData { get; init; }
    public required GameEvent event_CoinsChange { get; init; }

    public override void Show()
    {
        _isOpen = true;
        LevelManager.Instance.SetUpTemporary();
        FadeInLate(closeButtonImage);
        adsSpinner.Restart();
        base.Show();
    }

    public override void Hide()
    {
        if (_isOpen)
        {
            _isOpen = false;
            GameManager.Instance.NextLevelOrShowPopUp();
            base.Hide();
        }
    }

    public void EarnDefaultCoins() => PayAndClose(Constants.DefaultAdsSpinCoins);

    public void EarnRewardByAds()
    {
        adsSpinner.SetDisable();
        earnRewardButton.Interactable = false;
        event_RewardedAdsShow.Raise(AdPlacement.EarnCoins);
    }

    public void DoEarnRewardByAds() => PayAndClose(adsSpinner.GetCoinReward());

    public void OnEventRewardedAdsSuccessResponse(AdResult adResult)
    {
        // While the bar runs this showing has asked for no ad: the answer is a late one for an earlier showing.
        if (adResult.placement == AdPlacement.EarnCoins && adsSpinner.disable)
        {
            DoEarnRewardByAds();
        }
    }

    protected override void OnCreate() => earnRewardButton.Clicked += EarnRewardByAds;

    protected override async Task ShowTitle()
    {
        stageClear.GameObject.SetActive(false);
        await Delay(TitleDelay, Showing);
        stageClear.GameObject.SetActive(true);
        Motion.Set(stageClear, alpha: 0, scale: 0);
        Motion.To(stageClear, alpha: 1, scale: 1, TitleTime, Ease.OutBack, Ease.OutBack);
    }

    void PayAndClose(int coins)
    {
        if (_isOpen)
        {
            game_Coins.Value += coins;
            event_SaveData.Raise();
            event_CoinsChange.Raise();
            Hide();
        }
    }
}
