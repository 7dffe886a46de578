/*
 * Fills three rarity tabs with skin cards and lets the player try skins on the hero. BuildCards
 * makes the cards of one rarity, and the other methods find them by their position in that
 * rarity's list. ShowTab picks the tab that index lookups refer to, so it has to run before them.
 * Choosing a tab, a skin or a card ends in the hero wearing the skin, and the id of that skin is
 * kept in _currentSkinId.
 */
using Tautline.Game.Characters;
using Tautline.Game.Managers;
using Tautline.Game.Ui;

namespace Tautline.Game.Panels;

// The tabs, their cards, and which skin the hero is trying on.
public sealed partial class ShopPanel
{
    static readonly HeroSkinType[] Rarities = Enum.GetValues<HeroSkinType>();

    readonly List<ShopItem> _commonItems = [];
    readonly List<ShopItem> _rareItems = [];
    readonly List<ShopItem> _epicItems = [];

    /// <summary>The skin that is being tried on, owned or not.</summary>
    int _currentSkinId;

    /// <summary>
    /// Null until a tab is first shown. Until then there are no shown items, and every index lookup
    /// finds nothing.
    /// </summary>
    HeroSkinType? _currentShopTabType;

    /// <summary>Builds one card, with a <see cref="ShopItem"/> on its root.</summary>
    public required Recipe itemTemplate { get; init; }

    public required ShopTab commonShopTab { get; init; }
    public required ShopTab rareShopTab { get; init; }
    public required ShopTab epicShopTab { get; init; }
    public required SharedVariable<int> game_CurrentLevelId { get; init; }
    public required SharedCollection<int> game_UnlockSkinIds { get; init; }

    IReadOnlyList<ShopItem> ShownItems => _currentShopTabType is { } type ? GetShopItemsByType(type) : [];

    /// <summary>The tab buttons' action. It takes the name of a rarity.</summary>
    public void UpdateButtonsStatusWhenSwitchTab(string type)
    {
        // The match is case-sensitive, so a button must pass the rarity's name exactly as the enum
        // spells it.
        var rarity = Enum.TryParse<HeroSkinType>(type, out var parsed) ? parsed : throw NoSuchRarity(type);
        // Must come before the lookup below, which searches only the shown tab.
        ShowTab(rarity);
        // A tab without cards opens all the same, and the hero keeps the present skin.
        if (GetShopItemByIndex(GetSwipeMenuByType(rarity).GetCurrentIndex())?.heroSkin is { } skin)
        {
            SetActiveShopItemBySkinId(skin.id, playAnim: false);
        }

        UpdateButtonsStatus(rarity);
    }

    /// <summary>Opens a skin's tab, brings its card to the middle and tries it on.</summary>
    public void SetActiveShopItemBySkinId(int skinId, bool playAnim)
    {
        _currentSkinId = skinId;
        if (CharacterManager.Instance.GetHeroSkinById(skinId) is not { } skin)
        {
            return;
        }

        ShowTab(skin.type);
        foreach (var item in ShownItems)
        {
            item.SetActive(false);
            if (item.heroSkin == skin)
            {
                // Strict is the reverse of playAnim.
                GetSwipeMenuByType(skin.type).SetActiveItem(item.index, strict: !playAnim);
            }
        }

        CurrentHero.UseSkin(skinId);
    }

    public void SetSkinByShopItemIndex(int index)
    {
        // An index outside the shown tab, negative ones included, gives null and changes nothing.
        if (GetShopItemByIndex(index)?.heroSkin is { } skin)
        {
            _currentSkinId = skin.id;
            CurrentHero.UseSkin(skin.id);
        }
    }

    public void UpdateItemsStatus()
    {
        // Goes through all the rarities, since a change of level or ownership can touch cards on
        // hidden tabs too.
        foreach (var item in Rarities.SelectMany(GetShopItemsByType))
        {
            item.SetStatus(StatusOf(item.heroSkin!));
        }
    }

    public List<ShopItem> GetShopItemsByType(HeroSkinType type) => OfRarity(type, _commonItems, _rareItems, _epicItems);

    public SwipeMenu GetSwipeMenuByType(HeroSkinType type) => TabOf(type).GetSwipeMenu();

    /// <summary>A card of the tab that is shown.</summary>
    public ShopItem? GetShopItemByIndex(int index) => ShownItems.ElementAtOrDefault(index);

    static ArgumentOutOfRangeException NoSuchRarity(object type) => new(nameof(type), type, null);

    /// <summary>
    /// The one place where a rarity is matched to its list or tab. A new rarity throws here until
    /// it has an arm of its own.
    /// </summary>
    static T OfRarity<T>(HeroSkinType type, T common, T rare, T epic) => type switch
    {
        HeroSkinType.Common => common,
        HeroSkinType.Rare => rare,
        HeroSkinType.Epic => epic,
        _ => throw NoSuchRarity(type),
    };

    ShopTab TabOf(HeroSkinType type) => OfRarity(type, commonShopTab, rareShopTab, epicShopTab);

    bool IsOwned(int skinId) => game_UnlockSkinIds.Contains(skinId);

    /// <summary>
    /// Ownership is checked first, so an owned skin stays unlocked whatever the level. Otherwise a
    /// skin that requires level 10 is locked at 9 and available at 10.
    /// </summary>
    ShopItemStatus StatusOf(HeroSkin skin)
    {
        if (IsOwned(skin.id))
        {
            return ShopItemStatus.Unlocked;
        }

        return game_CurrentLevelId.Value >= skin.levelRequire ? ShopItemStatus.Available : ShopItemStatus.Locked;
    }

    void ShowTab(HeroSkinType type)
    {
        _currentShopTabType = type;
        foreach (var rarity in Rarities)
        {
            TabOf(rarity).SetActive(rarity == type);
        }
    }

    /// <summary>
    /// Appends to the list, so it should run once for each rarity. A second run would add every
    /// card again.
    /// </summary>
    void BuildCards(HeroSkinType type)
    {
        var (menu, items) = (GetSwipeMenuByType(type), GetShopItemsByType(type));
        foreach (var skin in CharacterManager.Instance.GetHeroSkinsByType(type))
        {
            var item = menu.layoutGroup.GameObject.AddChild($"Skin{skin.id}", itemTemplate).Get<ShopItem>();
            // The count before the card is added is its position in the list: 0 for the first, 1
            // for the second. Lookups by index rely on the two being equal.
            item.SetProperty(skin, this, menu, items.Count);
            items.Add(item);
        }

        // Comes after the loop, when all the cards are in the layout group.
        menu.InitProperties();
        // The padding is worked out from the first card's width, so an empty tab gets none.
        if (items is [var first, ..])
        {
            menu.SetPadding(container.ActualSize.X, first.GameObject.Get<RectTransform>().Size.X);
        }
    }
}
