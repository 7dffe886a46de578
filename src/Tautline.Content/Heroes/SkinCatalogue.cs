using Tautline.Content.Figures;
using Tautline.Game;
using Tautline.Game.Characters;

namespace Tautline.Content.Heroes;

/// <summary>The hero's skins, in shop order.</summary>
public static class SkinCatalogue
{
    public static HeroSkin[] Of(HeroSkinType rarity) => rarity == HeroSkinType.Common ? [Courier()] : [];

    /// <summary>The model in its own colours, which every new player owns.</summary>
    static HeroSkin Courier() => new()
    {
        id = 1,
        skin = FigureAssets.ModelOf(HeroTemplate.ModelName).Material,
        webColor = Color.Hex(0xFFF6DC),
    };
}
