namespace Tautline.Game.Characters;

/// <summary>Something that warns the hero of itself, and knows when the danger has passed.</summary>
public interface IThreat : ILifetime
{
    bool Threatens(Hero hero);
}
