using Tautline.Game.Characters;
using Tautline.Game.Panels;

namespace Tautline.Content.Heroes;

/// <summary>
/// Keeps a living hero in front of the blocks that it clings to. A dead one sinks into water like anyone else, and the
/// edges of the view turn red until the lose screen comes.
/// </summary>
sealed class HeroPresence(Hero hero, Renderer[] renderers) : Component, ILateUpdatable
{
    /// <summary>Brings even the far limbs before the fronts of the blocks and the words of the hits.</summary>
    const float Prominence = 0.65f;

    readonly EdgeShade _redEdges = hero.GameObject.Add(new EdgeShade(Color.Hex(0xE5173F, alpha: 0.7f)) { Enabled = false });

    public void LateUpdate()
    {
        _redEdges.Enabled = hero.isDead && Runtime.Current.Active<LosePanel>().Count == 0;
        foreach (var renderer in renderers)
        {
            renderer.Prominence = hero.isDead ? 0 : Prominence;
        }
    }
}
