using Tautline.Content.Blocks;
using Tautline.Game;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Utils;

namespace Tautline.Content.Enemies;

/// <summary>Shows the way of the automaton's next missile and the reach of its blast.</summary>
sealed class MissileSight : Component, IDrawable
{
    public required Electro Automaton { get; init; }

    public void Draw(DrawList list)
    {
        var origin = Automaton.hand.Position;
        if (Automaton.IsAiming && Util.GetRaycastHit(origin, Automaton.GetShootDirection(), Layer.Wall) is { } wall)
        {
            WarningDashes.DrawLine(list, origin, wall.Point);
            WarningDashes.DrawRing(list, wall.Point, Automaton.explosionMissile.radius);
        }
    }
}
