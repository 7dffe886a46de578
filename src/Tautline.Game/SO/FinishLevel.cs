namespace Tautline.Game.Korva;

/// <summary>The payload of the finish-level event. The time played is in whole seconds.</summary>
public sealed record FinishLevel(int levelId, bool isWin, int timePlayed);
