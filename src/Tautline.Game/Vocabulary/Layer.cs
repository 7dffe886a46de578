namespace Tautline.Game;

public static class Layer
{
    /// <summary>The geometry that the hero clings to.</summary>
    public const string Wall = "Wall";

    /// <summary>Fallen bodies and debris.</summary>
    public const string Dead = Layers.Dead;

    public const string Enemy = "Enemy";
}
