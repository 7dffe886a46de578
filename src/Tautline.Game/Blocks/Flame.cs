using Tautline.Game.Characters;

namespace Tautline.Game.Blocks;

/// <summary>A dead zone that leaves the hero burning.</summary>
public sealed class Flame : DeadZone
{
    internal static void Burn(Character victim)
    {
        victim.SetDead();
        (victim as Hero)?.SetFireEffectActive(true);
    }

    protected override void Kill(Character victim) => Burn(victim);
}
