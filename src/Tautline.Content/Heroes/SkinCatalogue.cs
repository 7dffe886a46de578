/*
 * Turns the skin file into HeroSkin objects and serves them whole or by rarity. The first use of
 * All, Of or Warm runs Read, which goes through the rarities and has ReadSkin build each skin's
 * materials and portraits. Names of colours and pattern slots are checked against the model's
 * palette on the way, so a misspelt one stops the whole read with an error at its place in the
 * file.
 */
using Tautline.Content.Figures;
using Tautline.Game;
using Tautline.Game.Characters;

namespace Tautline.Content.Heroes;

/// <summary>The hero's skins, as <c>assets/skins.yaml</c> lists and describes them.</summary>
public static class SkinCatalogue
{
    const string Path = "skins.yaml";
    const string UsualPatternSlot = "suit";

    /// <summary>
    /// Lazy's default mode lets one thread read while others wait, so a worker in Warm and a first
    /// use elsewhere share one array. An exception from the read is kept and thrown again at each
    /// later use.
    /// </summary>
    static readonly Lazy<HeroSkin[]> Skins = new(() => AssetFiles.ReadYaml(Path, Read));

    /// <summary>Common, then rare, then epic.</summary>
    public static IReadOnlyList<HeroSkin> All => Skins.Value;

    /// <summary>
    /// Gives a new array at each call, in the file's order, and an empty one if no skin matches.
    /// </summary>
    public static HeroSkin[] Of(HeroSkinType rarity) => Array.FindAll(Skins.Value, skin => skin.type == rarity);

    /// <summary>Reads the skins and poses the hero for their pictures. Meant for a worker thread.</summary>
    public static void Warm()
    {
        foreach (var skin in All)
        {
            SkinPortrait.Warm(skin.type);
        }
    }

    /// <summary>How a rarity is spelt in the assets.</summary>
    public static string AssetName(this HeroSkinType rarity) => rarity.ToString().ToLowerInvariant();

    /// <summary>
    /// GetValues sorts by the numbers behind the enum, so those decide the order of the rarities;
    /// within a rarity the file's order stands.
    /// </summary>
    static HeroSkin[] Read(AssetNode file) =>
    [
        .. from rarity in Enum.GetValues<HeroSkinType>()
           from node in file[rarity.AssetName()].Items
           select ReadSkin(node, rarity),
    ];

    static HeroSkin ReadSkin(AssetNode node, HeroSkinType rarity)
    {
        var palette = FigureAssets.ModelOf(HeroTemplate.ModelName).Palette;
        var body = Recolor(palette, node.Optional("colors"));
        body.Pattern = ReadPattern(node["pattern"], palette);
        var hatType = node["hat"].AsOneOf(Hats.ByName);
        var hat = Hats.ModelOf(hatType);
        var hatMaterial = Recolor(hat.Palette, node.Optional("hatColors"));
        var glow = node.Optional("glow")?.AsColor();
        var name = node["name"].AsText();

        var portrait = new SkinPortrait(rarity, body, hat, hatMaterial, glow);
        return new HeroSkin
        {
            id = node["id"].AsInt(),
            name = name,
            type = rarity,
            levelRequire = node.Int("offeredAt", 0),
            skin = body,
            webColor = node["rope"].AsColor(),
            glowColor = glow,
            headDecorType = hatType,
            headDecorMaterial = hatMaterial,
            skinItemSprite = portrait.ForCard(),
            skinItemLockedSprite = portrait.ForLockedCard(),
            image = portrait.ForOffer(name),
        };
    }

    static Material Recolor(Palette palette, AssetNode? colors)
    {
        var entries = colors?.Entries ?? [];
        // The slots themselves are not needed here. The call is made for its exception, which
        // names the faulty entry.
        foreach (var (name, node) in entries)
        {
            SlotOf(palette, name, node);
        }

        return palette.Recolored(entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.AsColor())));
    }

    static Pattern ReadPattern(AssetNode node, Palette palette)
    {
        var slotNames = node.Optional("on")?.Items.Select(item => item.AsText()) ?? [UsualPatternSlot];
        // Each named slot sets one bit: slots 1 and 3 give 2 | 8 = 10. A name given twice changes
        // nothing.
        return new Pattern(node["kind"].AsEnum<PatternKind>(), node["color"].AsColor(), node["size"].AsFloat())
        {
            SlotMask = slotNames.Aggregate(0, (mask, name) => mask | 1 << SlotOf(palette, name, node)),
        };
    }

    /// <summary>
    /// Slot 0 counts as unknown too, so no name can select it.
    /// </summary>
    static int SlotOf(Palette palette, string name, AssetNode place) =>
        palette.SlotOf(name) is > 0 and var slot ? slot : throw place.Error($"the model has no colour \"{name}\"");
}
