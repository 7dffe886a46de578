using Tautline.Content.Blocks;
using Tautline.Game;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies;

/// <summary>While the plant winds up, a line follows the hero. It ends at any cover, and rings a hero who has none.</summary>
sealed class VineSight : Component, IDrawable
{
    const float RingRadius = 0.62f;

    public required Venom Plant { get; init; }

    public void Draw(DrawList list)
    {
        if (!Plant.IsAiming || Plant.LookForHero() is not { } hit)
        {
            return;
        }

        WarningDashes.DrawLine(list, Plant.tentaclesPoint.Position, hit.Point);
        if (hit.Collider.GameObject.Tag == Tags.Player)
        {
            WarningDashes.DrawRing(list, hit.Collider.Bounds.Center, RingRadius);
        }
    }
}
