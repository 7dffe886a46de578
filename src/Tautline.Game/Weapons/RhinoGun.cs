/*
 * Derives its line of fire from two points on the model, while Shoot plays only the effect.
 */
using Tautline.Game.Utils;

namespace Tautline.Game.Weapons;

/// <summary>One of the artillery walker's cannons.</summary>
public sealed class RhinoGun : EnemyWeapon
{
    public required ParticleSystem shootEffect { get; init; }
    public required Transform tip { get; init; }
    public required Transform tail { get; init; }

    public Vector3 GetGunTipPosition() => tip.Position;

    /// <summary>
    /// Runs from tail to tip, so it turns with the gun.
    /// </summary>
    public Vector3 GetDirection() => (tip.Position - tail.Position).NormalizedOrZero();

    public void Shoot() => shootEffect.Show();
}
