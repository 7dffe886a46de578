using Tautline.Content.Blocks;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies;

/// <summary>While the lighthouse takes aim, its lenses gather light and show where their beams will be.</summary>
sealed class LensSight : Component, ILateUpdatable, IDrawable
{
    public required DrOctopus Lighthouse { get; init; }

    public required Transform Laser { get; init; }

    public required ParticleSystem Glare { get; init; }

    public void LateUpdate() => Glare.GameObject.SetActive(Lighthouse.IsAiming);

    public void Draw(DrawList list)
    {
        if (Lighthouse.IsAiming)
        {
            WarningDashes.DrawBeam(list, Laser);
        }
    }
}
