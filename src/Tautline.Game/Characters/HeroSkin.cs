namespace Tautline.Game.Characters;

/// <summary>One look of the hero, and how the shop offers it.</summary>
public sealed class HeroSkin
{
    /// <summary>What the saved record knows the skin by.</summary>
    public required int id { get; init; }

    public required string name { get; init; }

    public HeroSkinType type { get; init; }

    /// <summary>The level at which the skin is offered after a win; zero for never.</summary>
    public int levelRequire { get; init; }

    /// <summary>Builds the skin's picture in a screen.</summary>
    public required Recipe image { get; init; }

    public ShopAnimationType animationType { get; init; }

    /// <summary>The body's material.</summary>
    public required Material skin { get; init; }

    public required Texture skinItemSprite { get; init; }
    public required Texture skinItemLockedSprite { get; init; }
    public Color webColor { get; init; } = Color.White;
    public HeadDecorType headDecorType { get; init; }

    /// <summary>The light that shines around the hero, for the few skins that have one.</summary>
    public Color? glowColor { get; init; }

    /// <summary>None leaves the hat its own material.</summary>
    public Material? headDecorMaterial { get; init; }
}
