namespace Tautline.Game;

/// <summary>The hats that a skin can wear. The names are only keys and are never shown.</summary>
public enum HeadDecorType
{
    Pomni,
    Cruella,
    HarleyQuin,
    It,
    Joker,
    Krusty,
    McDonald,
    SpiderGwen,
    SquidGame,
    PomniNewHat,
    Catnap,
    Jax,
    Kaufmo,
    Longleg,
    Wednesday,
    ZeroTwo,
}
