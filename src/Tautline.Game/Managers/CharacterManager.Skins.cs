/*
 * Merges the common, rare and epic lists into one catalogue and answers which skins exist, are
 * owned or are due after a win. OnCreate calls BuildCatalogue before ReplaceUnknownSkin, because
 * the lookup by id reads the merged list. Ownership is read from game_UnlockSkinIds at each
 * question, so an unlock counts at once.
 */
using Tautline.Game.Characters;

namespace Tautline.Game.Managers;

// The skin catalogue: what there is, what is owned and what is on offer.
public sealed partial class CharacterManager
{
    readonly List<HeroSkin> _heroSkins = [];

    public required IReadOnlyList<HeroSkin> commonHeroSkins { get; init; }
    public required IReadOnlyList<HeroSkin> rareHeroSkins { get; init; }
    public required IReadOnlyList<HeroSkin> epicHeroSkins { get; init; }
    public required SharedCollection<int> game_UnlockSkinIds { get; init; }
    public required SharedVariable<int> game_CurrentSkinId { get; init; }
    public required GameEvent event_SaveData { get; init; }

    public void UnlockHeroSkin(int id)
    {
        // An id that is already owned adds no second entry and asks for no save.
        if (!game_UnlockSkinIds.Contains(id))
        {
            game_UnlockSkinIds.Add(id);
            event_SaveData.Raise();
        }
    }

    public HeroSkin? GetHeroSkinById(int id) => _heroSkins.Find(skin => skin.id == id);

    /// <summary>
    /// Builds a new list at each call, so a caller may change its result without touching the
    /// catalogue.
    /// </summary>
    public List<HeroSkin> GetHeroSkinsByType(HeroSkinType type) => type switch
    {
        HeroSkinType.Common => [.. commonHeroSkins],
        HeroSkinType.Rare => [.. rareHeroSkins],
        HeroSkinType.Epic => [.. epicHeroSkins],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// An index outside the list, a negative one included, gives null.
    /// </summary>
    public HeroSkin? GetHeroSkinByIndex(int index, HeroSkinType type) => GetHeroSkinsByType(type).ElementAtOrDefault(index);

    public List<HeroSkin> GetHeroLockedSkins() => _heroSkins.FindAll(skin => !IsOwned(skin));

    /// <summary>The skins that are offered after a win at some level. Epic ones never are.</summary>
    public List<HeroSkin> GetHeroSkinsInSkinAlert()
    {
        return [.. commonHeroSkins.Concat(rareHeroSkins).Where(skin => skin.levelRequire > 0)];
    }

    public HeroSkin? GetHeroSkinAvailableInSkinAlert(int levelId)
    {
        // The level must match exactly. Win has already raised the level id when the pop-ups are
        // chosen, so a skin with levelRequire 5 comes up after level 4 is won.
        var offered = GetHeroSkinsInSkinAlert().Find(skin => skin.levelRequire == levelId);
        return offered is null || IsOwned(offered) ? null : offered;
    }

    bool IsOwned(HeroSkin skin) => game_UnlockSkinIds.Contains(skin.id);

    /// <summary>A saved record may name a skin that the catalogue lacks, and the shop would have nothing to open on.</summary>
    void ReplaceUnknownSkin()
    {
        if (GetHeroSkinById(game_CurrentSkinId.Value) is null)
        {
            Log.Warning($"The saved skin {game_CurrentSkinId.Value} does not exist and reads as {GameData.FirstSkinId}.");
            game_CurrentSkinId.Value = GameData.FirstSkinId;
        }
    }

    void BuildCatalogue()
    {
        foreach (var group in Enum.GetValues<HeroSkinType>().Select(GetHeroSkinsByType))
        {
            // Looks for ids that an earlier group brought in. It has to run before AddRange, or
            // each skin would find itself.
            if (group.Exists(skin => GetHeroSkinById(skin.id) is not null))
            {
                throw new InvalidOperationException("Fail To Init Hero Skins");
            }

            _heroSkins.AddRange(group);
        }
    }
}
