namespace Tautline.Game;

/// <summary>A skin's rarity.</summary>
public enum HeroSkinType
{
    Common,
    Rare,
    Epic,
}
