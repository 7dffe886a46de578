namespace Tautline.Game.Korva;

/// <summary>The payload of the start-level event.</summary>
public sealed record StartLevel(int levelId, int enemyCount);
