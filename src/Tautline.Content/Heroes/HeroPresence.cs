using Tautline.Game.Characters;

namespace Tautline.Content.Heroes;

/// <summary>Keeps a living hero in front of the blocks that it clings to. A dead one sinks into water like anyone else.</summary>
sealed class HeroPresence(Hero hero, Renderer[] renderers) : Component, ILateUpdatable
{
    /// <summary>Brings even the far limbs before the fronts of the blocks and the words of the hits.</summary>
    const float Prominence = 0.65f;

    public void LateUpdate()
    {
        foreach (var renderer in renderers)
        {
            renderer.Prominence = hero.isDead ? 0 : Prominence;
        }
    }
}
