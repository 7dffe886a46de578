namespace Tautline.Game;

/// <summary>A character's tag sits on the object that carries both its main collider and its component.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Breakable = "Breakable";
}
