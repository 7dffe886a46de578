using Tautline.Game.Characters;
using Tautline.Game.Korva.Ads;
using Tautline.Game.Managers;

namespace Tautline.Game.Panels;

/// <summary>Shows the skins in three tabs, tries them on the level's own hero, and unlocks them for coins or ads.</summary>
public sealed partial class ShopPanel : Panel
{
    const float EntranceTime = 0.6f;
    const float EntranceDrop = 1000;

    Vector3? _containerPos;
    Tween? _entrance;

    /// <summary>Kept in canvas units, for a height in pixels goes stale when the window is resized.</summary>
    Vector3? _bannerLift;

    public static ShopPanel Instance => Runtime.Current.Singletons.Get<ShopPanel>();

    /// <summary>The tabs, the cards and the buttons under them, which slide in from below.</summary>
    public required RectTransform container { get; init; }

    public required PushButton backButton { get; init; }
    public required SharedVariable<int> game_CurrentSkinId { get; init; }

    /// <summary>In pixels.</summary>
    public required SharedVariable<float> var_BannerHeight { get; init; }

    public required GameEvent event_SaveData { get; init; }
    public required GameEvent<string> event_PanelActive { get; init; }
    public required GameEvent<string> event_PanelInactive { get; init; }
    public required GameEvent<string> event_InterstitialAdsShow { get; init; }

    static Hero CurrentHero => LevelManager.Instance.currentHero!;

    /// <summary>Its row of cards eases a part of the way each frame, but only just after a touch, while the rate is full.</summary>
    protected override bool OnlyWaitsForPlayer => true;

    public override void Show()
    {
        event_PanelInactive.Raise(PanelName.Home);
        event_PanelInactive.Raise(PanelName.InGame);
        CameraManager.Instance.EnableShopCamera(EntranceTime);
        CurrentHero.SetPreview(true);
        SlideIn();
        ComesInFor(EntranceTime);
        base.Show();

        // The cards exist only from here on. A skin may have been claimed since the last visit.
        UpdateItemsStatus();
        SetActiveShopItemBySkinId(game_CurrentSkinId.Value, playAnim: false);
        UpdateButtonsStatus();
    }

    public override void Hide()
    {
        event_PanelActive.Raise(PanelName.Home);
        event_PanelActive.Raise(PanelName.InGame);
        CameraManager.Instance.EnableMainCamera();
        CurrentHero.SetPreview(false);
        if (IsOwned(_currentSkinId) && _currentSkinId != game_CurrentSkinId.Value)
        {
            game_CurrentSkinId.Value = _currentSkinId;
            event_SaveData.Raise();
        }

        CurrentHero.UseSkin(game_CurrentSkinId.Value);
        base.Hide();
    }

    public void Back() => event_InterstitialAdsShow.Raise(AdPlacement.ShopBack);

    public void OnEventInterstitialAdsResponse(AdResult adResult) =>
        OnEventInterstitialAdsUnavailableResponse(adResult.placement);

    public void OnEventInterstitialAdsUnavailableResponse(string? placement)
    {
        // The answer to a second press may come when the shop has closed, and would lay the home screen over the level.
        if (placement == AdPlacement.ShopBack && GameObject.ActiveSelf)
        {
            Hide();
        }
    }

    public void OnBannerResize()
    {
        _bannerLift = MeasureBanner();
        if (_containerPos is { } rest)
        {
            _entrance?.Kill();
            container.Transform.LocalPosition = rest + _bannerLift.Value;
        }
    }

    protected override void OnCreate()
    {
        Runtime.Current.Singletons.Register(this);
        backButton.Clicked += Back;
        unlockRandomByAdsButton.Clicked += UnlockSkinRandomByAds;
        unlockRandomByCoinsButton.Clicked += UnlockSkinRandomByCoins;
        unlockByAdsButton.Clicked += () => UnlockSkinByAds(_currentSkinId);
        foreach (var type in Rarities)
        {
            BuildCards(type);
        }
    }

    Vector3 MeasureBanner() => var_BannerHeight.Value / GameObject.FindInParents<Canvas>()!.Scale * Vector3.UnitY;

    void SlideIn()
    {
        var lift = _bannerLift ??= MeasureBanner();
        var rest = _containerPos ??= container.Transform.LocalPosition;
        _entrance?.Kill();
        container.Transform.LocalPosition = rest - EntranceDrop * Vector3.UnitY;
        _entrance = container.Transform.MoveLocalTo(rest + lift, EntranceTime).WithEase(Ease.OutQuad);
    }
}
