/*
 * Unlocks skins by three routes: a random one of the shown cards for an ad or for coins, or the
 * skin being tried on for an ad. The ad routes only raise a request, and the unlock waits for a
 * success answer whose placement tells the two apart. Every route ends in UnlockSkin, which
 * records, selects and saves the skin. The current skin id and tab type, shared with the rest of
 * the panel, decide what is given and its price.
 */
using Tautline.Game.Korva.Ads;
using Tautline.Game.Managers;
using Tautline.Game.Ui;

namespace Tautline.Game.Panels;

// The three ways to a skin, and their buttons.
public sealed partial class ShopPanel
{
    public required PushButton unlockRandomByAdsButton { get; init; }
    public required PushButton unlockRandomByCoinsButton { get; init; }
    public required Label unlockRandomByCoinText { get; init; }
    public required PushButton unlockByAdsButton { get; init; }
    public required SharedVariable<int> game_Coins { get; init; }
    public required GameEvent event_CoinsChange { get; init; }
    public required GameEvent<string> event_RewardedAdsShow { get; init; }

    /// <summary>
    /// Epic falls to the rare cost too, but its coin button is hidden.
    /// </summary>
    int Price => _currentShopTabType == HeroSkinType.Common
        ? Constants.UnlockRandomSkinCostCommon
        : Constants.UnlockRandomSkinCostRare;

    public void UnlockSkinByAds(int skinId)
    {
        // The answer handler takes the skin from this field, not from the placement.
        _currentSkinId = skinId;
        event_RewardedAdsShow.Raise(AdPlacement.UnlockSkin(skinId));
    }

    public void UnlockSkinRandomByAds() => event_RewardedAdsShow.Raise(AdPlacement.UnlockSkinRandom);

    public void UnlockSkinRandomByCoins()
    {
        // Both tests come before the payment, or an empty tab would take coins for nothing. A
        // balance equal to the price is enough.
        if (game_Coins.Value < Price || GetAvailableItems() is [])
        {
            return;
        }

        // The unlock saves. The price and the skin reach the record in one write, so that neither is kept without the other.
        game_Coins.Value -= Price;
        UnlockSkinRandom();
        event_CoinsChange.Raise();
        SoundManager.Instance.PlaySfx(Sfx.Buy);
    }

    public void UnlockSkinRandom()
    {
        if (GetAvailableItems() is [_, ..] available)
        {
            UnlockSkin(Chance.Cosmetic.Pick(available).heroSkin!.id);
        }
    }

    public void UnlockSkin(int skinId)
    {
        SetActiveShopItemBySkinId(skinId, playAnim: true);
        CharacterManager.Instance.UnlockHeroSkin(skinId);
        game_CurrentSkinId.Value = skinId;
        event_SaveData.Raise();
        // Cards go first: the buttons count the cards whose status is Available, and a stale
        // status would keep offering the skin just unlocked.
        UpdateItemsStatus();
        UpdateButtonsStatus();
    }

    public void OnEventRewardedAdsSuccessResponse(AdResult adResult)
    {
        if (adResult.placement == AdPlacement.UnlockSkinRandom)
        {
            UnlockSkinRandom();
        }
        else if (adResult.placement?.Contains(AdPlacement.UnlockSkinPrefix) ?? false)
        {
            UnlockSkin(_currentSkinId);
        }
    }

    /// <summary>For the rarity of the skin that is being tried on.</summary>
    public void UpdateButtonsStatus()
    {
        if (CharacterManager.Instance.GetHeroSkinById(_currentSkinId) is { } skin)
        {
            UpdateButtonsStatus(skin.type);
        }
    }

    public void UpdateButtonsStatus(HeroSkinType type)
    {
        // Stored before anything below reads Price, which depends on it.
        _currentShopTabType = type;
        var isEpic = type == HeroSkinType.Epic;
        var offersRandom = !isEpic && GetAvailableItems().Count > 0;
        unlockRandomByAdsButton.GameObject.SetActive(offersRandom);
        unlockRandomByCoinsButton.GameObject.SetActive(offersRandom);
        unlockByAdsButton.GameObject.SetActive(isEpic && !IsOwned(_currentSkinId));
        unlockRandomByCoinText.Text = $"{Price}";
        UpdateUnlockRandomByCoinsButtonInteractable();
    }

    public void UpdateUnlockRandomByCoinsButtonInteractable() =>
        unlockRandomByCoinsButton.Interactable = game_Coins.Value >= Price;

    List<ShopItem> GetAvailableItems() => [.. ShownItems.Where(item => item.status == ShopItemStatus.Available)];
}
