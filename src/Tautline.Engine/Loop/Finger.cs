namespace Tautline.Engine;

/// <summary>The finger in one frame as it really is, whoever may see it.</summary>
public readonly record struct Finger(Vector2 Position, bool IsHeld, bool WasPressed);
