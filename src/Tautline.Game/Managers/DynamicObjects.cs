namespace Tautline.Game.Managers;

/// <summary>Marks a level's live part: everything that moves, breaks or dies, and that a retry builds anew.</summary>
public sealed class DynamicObjects : Component;
