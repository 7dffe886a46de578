/*
 * Presents one skin in the carousel and turns a click on it into either an ad unlock or a
 * selection. SetProperty ties the card to its skin, panel and carousel and must come first:
 * without a skin, SetStatus only stores the status and OnClick does nothing. SwipeMenu drives
 * SetActive and Preview as cards pass the middle, while OnClick goes the other way and moves the
 * carousel.
 */
using Tautline.Game.Characters;
using Tautline.Game.Managers;
using Tautline.Game.Panels;

namespace Tautline.Game.Ui;

/// <summary>One skin's card in the shop. Its object carries the button.</summary>
public sealed class ShopItem : Component
{
    ShopPanel _shopPanel = null!;
    SwipeMenu _swipeMenu = null!;

    /// <summary>Shows the skin.</summary>
    public required Image image { get; init; }

    /// <summary>The frame around the card in the middle.</summary>
    public required GameObject activeImage { get; init; }

    /// <summary>The ribbon that says what the skin takes.</summary>
    public required Image banner { get; init; }

    public required Color lockedBannerColor { get; init; }
    public required Color availableBannerColor { get; init; }
    public required Label levelRequireText { get; init; }
    public required Label adsRequireText { get; init; }

    /// <summary>Whether this is the card in the middle.</summary>
    public bool active { get; private set; }

    public ShopItemStatus status { get; private set; }

    public HeroSkin? heroSkin { get; private set; }

    /// <summary>
    /// Serves both as the card's place in SwipeMenu's row and as the number handed to the panel, so
    /// it has to match the card's order in the row.
    /// </summary>
    public int index { get; private set; }

    public void SetProperty(HeroSkin targetHeroSkin, ShopPanel targetShopPanel, SwipeMenu targetSwipeMenu, int itemIndex)
    {
        heroSkin = targetHeroSkin;
        _shopPanel = targetShopPanel;
        _swipeMenu = targetSwipeMenu;
        index = itemIndex;
    }

    public void SetStatus(ShopItemStatus itemStatus)
    {
        status = itemStatus;
        if (heroSkin is null)
        {
            return;
        }

        var isLocked = status == ShopItemStatus.Locked;
        image.Sprite = new Sprite(isLocked ? heroSkin.skinItemLockedSprite : heroSkin.skinItemSprite);
        // Unlocked hides the ribbon; Locked shows it with the level, except for Epic skins, and
        // Available shows it with the ad count.
        banner.GameObject.SetActive(status != ShopItemStatus.Unlocked);
        banner.Color = isLocked ? lockedBannerColor : availableBannerColor;
        levelRequireText.GameObject.SetActive(isLocked && heroSkin.type != HeroSkinType.Epic);
        levelRequireText.Text = $"LEVEL {heroSkin.levelRequire}";
        adsRequireText.GameObject.SetActive(status == ShopItemStatus.Available);
        adsRequireText.Text = "0/1";
    }

    public void SetActive(bool value)
    {
        activeImage.SetActive(value);
        active = value;
    }

    public void OnClick()
    {
        if (heroSkin is null)
        {
            return;
        }

        // An available card at the side is first brought to the middle, and only a click on it
        // there asks for the ad.
        if (status == ShopItemStatus.Available && active)
        {
            _shopPanel.UnlockSkinByAds(heroSkin.id);
        }
        else
        {
            SoundManager.Instance.PlayClickSound();
            ChangeCurrentSwipeMenuItem();
        }
    }

    /// <summary>Sends the carousel to this card and tries its skin on.</summary>
    public void ChangeCurrentSwipeMenuItem()
    {
        // This already sets the carousel's current index, so its Update sees no change on arrival
        // and does not call Preview; hence the direct call that follows.
        _swipeMenu.SetActiveItem(index, strict: false);
        Preview();
    }

    internal void Preview()
    {
        _shopPanel.SetSkinByShopItemIndex(index);
        _shopPanel.UpdateButtonsStatus();
    }

    protected override void OnCreate() => GameObject.Get<PushButton>().Clicked += OnClick;
}
