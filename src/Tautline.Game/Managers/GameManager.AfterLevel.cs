using Tautline.Game.Korva.Ads;
using Tautline.Game.Ui;
using Tautline.Game.Utils;

namespace Tautline.Game.Managers;

// From a result screen, through the pop-ups and ads that are due, to the next level, a retry or a revive.
public sealed partial class GameManager
{
    const float TransitionIdleTime = 0.6f;

    bool _allowShowRateUs = true;
    bool _allowShowSkinAlert = true;

    /// <summary>While the lose screen is up. An ad that answers at any other time revives nobody.</summary>
    bool _allowRevive;

    AdResult? _reviveAnswer;

    /// <summary>The placement of the interstitial that the flow waits for. A second answer to it leads nowhere.</summary>
    string? _awaitedInterstitial;

    public required LevelTransfer levelTransfer { get; init; }
    public required SharedVariable<bool> game_Rated { get; init; }
    public required SharedVariable<int> remoteConfig_MinLevelShowAds { get; init; }
    public required SharedCollection<int> remoteConfig_ShowRateLevels { get; init; }
    public required SharedVariable<int> remoteConfig_MinLevelShowCollapsibleBanner { get; init; }
    public required GameEvent<string> event_PanelActive { get; init; }
    public required GameEvent<int> event_NextLevel { get; init; }
    public required GameEvent<int> event_Retry { get; init; }
    public required GameEvent<string> event_InterstitialAdsShow { get; init; }
    public required GameEvent event_CollapsibleBannerShowAndLoad { get; init; }

    bool IsInterstitialDue => game_CurrentLevelId.Value >= remoteConfig_MinLevelShowAds.Value;

    /// <summary>Takes the next step that is due after a win. Each pop-up calls this again when it closes.</summary>
    public void NextLevelOrShowPopUp()
    {
        var level = game_CurrentLevelId.Value;
        if (_allowShowRateUs && !game_Rated.Value && remoteConfig_ShowRateLevels.Contains(level))
        {
            event_PanelShow.Raise(PanelName.RateUs);
            _allowShowRateUs = false;
        }
        else if (_allowShowSkinAlert && CharacterManager.Instance.GetHeroSkinAvailableInSkinAlert(level) is not null)
        {
            event_PanelShow.Raise(PanelName.SkinAlert);
            _allowShowSkinAlert = false;
        }
        else if (IsInterstitialDue)
        {
            AskForInterstitial(AdPlacement.NextLevel);
        }
        else
        {
            NextLevel();
        }
    }

    public void NextLevel() => levelTransfer.Play(TransitionIdleTime, EnterNextLevel);

    public void Retry()
    {
        _allowRevive = false;
        if (IsInterstitialDue)
        {
            AskForInterstitial(AdPlacement.Retry);
        }
        else
        {
            DoRetry();
        }
    }

    public void DoRetry()
    {
        startLevel = false;
        finishLevel = false;
        event_Retry.Raise(game_CurrentLevelId.Value);
        event_PanelShow.Raise(PanelName.Home);
        event_PanelShow.Raise(PanelName.InGame);
        VfxManager.Instance.Clear();
        ResetKillCount();
        LevelManager.Instance.Retry();

        var hero = LevelManager.Instance.currentHero!;
        var cameras = CameraManager.Instance;
        AimController.Instance.SetHero(hero);
        cameras.SetTarget(hero.Transform).Forget();
        cameras.EnableMainCamera();
        cameras.ResetMainOrthographicSize(0);
    }

    public void Revive()
    {
        _allowRevive = false;
        LevelManager.Instance.Revive().Forget();
        AimController.Instance.ActiveAim();
        VfxManager.Instance.Clear();
        event_PanelActive.Raise(PanelName.InGame);
        event_PanelHide.Raise(PanelName.Lose);

        // With every enemy dead already, no kill is left to end the level. The frame's wait lets all hear of the revive first.
        if (CharacterManager.Instance.deadEnemiesCount == LevelManager.Instance.currentEnemies.Count)
        {
            this.ActionDelay(CheckWinOrLose, 0).Forget();
        }
    }

    public void OnEventInterstitialAdsResponse(AdResult adResult)
    {
        OnEventInterstitialAdsUnavailableResponse(adResult.placement);
    }

    /// <summary>A shown, a failed and an unavailable interstitial all lead on through the native-ad page.</summary>
    public void OnEventInterstitialAdsUnavailableResponse(string? placement)
    {
        if (placement is not null && placement == _awaitedInterstitial)
        {
            _awaitedInterstitial = null;
            NativeAdViewEngage.Instance.Show(placement == AdPlacement.NextLevel ? NextLevel : DoRetry);
        }
    }

    public void OnEventRewardedAdsSuccessResponse(AdResult adResult)
    {
        if (adResult.placement == AdPlacement.Revive && _allowRevive)
        {
            _reviveAnswer = adResult;
            Revive();
        }
    }

    /// <summary>Tells those who hear an ad's answer after this manager whether it revived the hero.</summary>
    public bool HasRevivedFor(AdResult adResult) => ReferenceEquals(adResult, _reviveAnswer);

    void AskForInterstitial(string placement)
    {
        _awaitedInterstitial = placement;
        event_InterstitialAdsShow.Raise(placement);
    }

    void EnterNextLevel()
    {
        event_NextLevel.Raise(game_CurrentLevelId.Value);
        CameraManager.Instance.EnableMainCamera();
        SetUpLevel(loadFromTemporary: true).Forget();
        event_PanelShow.Raise(PanelName.InGame);
        event_PanelShow.Raise(PanelName.Home);
        _allowShowSkinAlert = true;
        if (game_CurrentLevelId.Value >= remoteConfig_MinLevelShowCollapsibleBanner.Value)
        {
            event_CollapsibleBannerShowAndLoad.Raise();
        }
    }
}
