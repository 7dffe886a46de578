/*
 * Offers one skin when the current level has one, and leads on to the next level whether it is
 * taken or not. Show builds the pictures once, picks the offer, and only then decides between the
 * free button and the ad button, since each step reads what the one before it stored. The free
 * button calls UnlockSkin directly, while the ad button raises a request and UnlockSkin runs on
 * the success answer. UnlockSkin saves the skin and calls Hide, which starts the move to the next
 * level.
 */
using Tautline.Game.Korva.Ads;
using Tautline.Game.Managers;
using Tautline.Game.Ui;
using Tautline.Game.Utils;

namespace Tautline.Game.Panels;

/// <summary>Offers the skin of the level just reached: the game's first one for free, the others for an ad.</summary>
public sealed class SkinAlertPanel : Panel
{
    const float EntranceTime = 0.3f;
    const float TitleDelay = 0.3f;
    const float TitleStartScale = 3;
    const float DeclineDelay = 2;
    const float LongestBlinkDelay = 1;

    readonly List<SkinImage> _skinImages = [];
    readonly GraphicMotion _titleMotion = new();
    /// <summary>
    /// Set by each Show. It chooses the buttons, the length of the entrance and the way Hide
    /// leaves.
    /// </summary>
    bool _claimFreeSkin;
    int _currentSkinId;
    bool _init;
    Image? _titleImage;

    public required PushButton claimByAdsButton { get; init; }
    public required PushButton claimFreeButton { get; init; }
    public required Label closeText { get; init; }
    public required GameObject skinImagesContainer { get; init; }
    public required Image commonBg { get; init; }
    public required Image rareBg { get; init; }
    public required Image commonTitle { get; init; }
    public required Image rareTitle { get; init; }
    public required IReadOnlyList<GameObject> blinkObjects { get; init; }
    public required SharedVariable<int> game_CurrentLevelId { get; init; }
    public required SharedVariable<int> game_CurrentSkinId { get; init; }
    public required GameEvent event_SaveData { get; init; }
    public required GameEvent<string> event_RewardedAdsShow { get; init; }

    protected override bool OnlyWaitsForPlayer => true;

    public override void Show()
    {
        InitSkinImages();
        SetSkinAlert();
        _claimFreeSkin = IsFirstClaimSkin();
        ShowChoices();
        // Runs up to its first await at once, so SetSkinAlert must have chosen the title by now.
        ShowTitleAnim().Forget();
        PlayBlinkAnim();
        var titleAndSparkles = Math.Max(TitleDelay + EntranceTime, LongestBlinkDelay);
        // The title ends at 0.6 s and the last sparkle comes by 1 s, so a free offer takes 1 s.
        // With an ad, the decline text ends at 2 + 0.3 = 2.3 s, which is the longer.
        ComesInFor(_claimFreeSkin ? titleAndSparkles : Math.Max(titleAndSparkles, DeclineDelay + EntranceTime));
        base.Show();
    }

    public override void Hide()
    {
        // An ad that answers after the offer was declined still gives its skin, but the game has moved on already.
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        if (_claimFreeSkin)
        {
            GameManager.Instance.NextLevel();
        }
        else
        {
            GameManager.Instance.NextLevelOrShowPopUp();
        }

        base.Hide();
    }

    public void ClaimSkinByAds() => event_RewardedAdsShow.Raise(AdPlacement.SkinAlert(_currentSkinId));

    /// <summary>
    /// Serves both the free button and the ad's answer. The skin is unlocked and selected before
    /// the save is raised, so that the save can hold both.
    /// </summary>
    public void UnlockSkin()
    {
        CharacterManager.Instance.UnlockHeroSkin(_currentSkinId);
        game_CurrentSkinId.Value = _currentSkinId;
        event_SaveData.Raise();

        // After a late answer the next level's hero has dressed already.
        LevelManager.Instance.currentHero?.UseSkin(_currentSkinId);
        Hide();
    }

    public void OnEventRewardedAdsSuccessResponse(AdResult adResult)
    {
        // A null placement counts as no match.
        if (adResult.placement?.Contains(AdPlacement.SkinAlertPrefix) ?? false)
        {
            UnlockSkin();
        }
    }

    public void InitSkinImages()
    {
        // A second pass would add every picture to the container again.
        if (_init)
        {
            return;
        }

        foreach (var skin in CharacterManager.Instance.GetHeroSkinsInSkinAlert())
        {
            var picture = skinImagesContainer.AddChild($"{skin.type}_lv{skin.levelRequire}_id{skin.id}", skin.image);
            var image = picture.Get<Image>();
            // The scale is recorded now because SetSkinAlert sets it to zero, and the entrance
            // needs a size to grow back to.
            _skinImages.Add(new SkinImage(skin.id, skin.levelRequire, skin.type, image, image.Transform.LocalScale));
        }

        _init = true;
    }

    public void SetSkinAlert()
    {
        // The level must have a skin: with no match, the lookup throws on its empty list.
        var offered = GetSkinImageByLevel(game_CurrentLevelId.Value);
        var isRare = offered.type == HeroSkinType.Rare;
        commonBg.GameObject.SetActive(!isRare);
        commonTitle.GameObject.SetActive(!isRare);
        rareBg.GameObject.SetActive(isRare);
        rareTitle.GameObject.SetActive(isRare);
        _titleImage = isRare ? rareTitle : commonTitle;
        _currentSkinId = offered.skinId;

        // SkinImage is a record, so this compares the members, the skin id among them, and not the
        // references.
        _skinImages.ForEach(picture => picture.image.GameObject.SetActive(picture == offered));
        offered.image.Transform.LocalScale = Vector3.Zero;
        offered.image.Transform.ScaleTo(offered.localScale, EntranceTime).WithEase(Ease.InOutBack);
    }

    /// <summary>
    /// Min throws on an empty list, so _init is tested first. If the skins came at levels 3, 6 and
    /// 9, only level 3 would be free; whether a skin is owned plays no part.
    /// </summary>
    public bool IsFirstClaimSkin() => _init && _skinImages.Min(picture => picture.levelRequire) == game_CurrentLevelId.Value;

    /// <summary>A rare skin goes before a common one of the same level.</summary>
    public SkinImage GetSkinImageByLevel(int level)
    {
        var pictures = _skinImages.FindAll(picture => picture.levelRequire == level);
        // Without a rare skin, the first one in the order of building is taken.
        return pictures.Find(picture => picture.type == HeroSkinType.Rare) ?? pictures[0];
    }

    public void PlayBlinkAnim()
    {
        foreach (var decoration in blinkObjects)
        {
            decoration.SetActive(false);
            // Each pass of the loop has its own variable, so every delayed call turns on its own
            // decoration, at a random moment within the first second.
            this.ActionDelay(() => decoration.SetActive(true), Chance.Cosmetic.Between(0, LongestBlinkDelay)).Forget();
        }
    }

    public async Task ShowTitleAnim()
    {
        // The local keeps the same title across the wait, even if the field changes meanwhile.
        if (_titleImage is not { } title)
        {
            return;
        }

        title.GameObject.SetActive(false);
        await Delay(TitleDelay);
        title.GameObject.SetActive(true);
        // Starts clear and at three times its size, then shrinks into place.
        _titleMotion.Set(title, alpha: 0, TitleStartScale);
        _titleMotion.To(title, alpha: 1, scale: 1, EntranceTime, Ease.InOutBack, Ease.InOutBack);
    }

    protected override void OnCreate()
    {
        claimByAdsButton.Clicked += ClaimSkinByAds;
        claimFreeButton.Clicked += UnlockSkin;
    }

    void ShowChoices()
    {
        claimFreeButton.GameObject.SetActive(_claimFreeSkin);
        claimByAdsButton.GameObject.SetActive(!_claimFreeSkin);
        closeText.GameObject.SetActive(!_claimFreeSkin);
        if (!_claimFreeSkin)
        {
            // Active but clear for the first two seconds, so the way to decline appears well after
            // the offer.
            closeText.Alpha = 0;
            this.ActionDelay(() => closeText.FadeTo(1, EntranceTime), DeclineDelay).Forget();
        }
    }
}
