namespace Tautline.Game.Panels;

/// <summary>The picture of a skin on offer, with the scale at which it was built.</summary>
public sealed record SkinImage(int skinId, int levelRequire, HeroSkinType type, Image image, Vector3 localScale);
