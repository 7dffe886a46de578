namespace Tautline.Engine;

/// <summary>How a body moves while it is not kinematic, and what it meets.</summary>
public enum BodyKind
{
    /// <summary>Ragdoll parts, dropped things and debris. It tumbles against scenery alone, near z = 0.</summary>
    Loose,

    /// <summary>Stands upright on scenery and falls when that goes. It is never pushed, and blocks only projectiles.</summary>
    Character,

    /// <summary>Stands and falls as a character does, and is scenery to everything else: a crate in a pile.</summary>
    Stackable,

    /// <summary>A sphere that is swept along its flight, so it never tunnels. It bounces off scenery and characters.</summary>
    Projectile,
}
