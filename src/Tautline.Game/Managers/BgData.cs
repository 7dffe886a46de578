namespace Tautline.Game.Managers;

/// <summary>The background of a range of templates, both ends included, and the colours of the transition into them.</summary>
public sealed record BgData(GameObject bgObject, int minLevel, int maxLevel, Color transferBgColor, Color transferItemColor);
