/*
 * Switches a streak on while the hero moves and bursts dust when a move ends on a surface. AddTo
 * builds both effects and attaches the component to the hero; LateUpdate then compares the hero's
 * movement with the last state it saw and acts only on a change, calling RaiseDust at the end of a
 * move.
 */
using Tautline.Content.Effects;
using Tautline.Game;
using Tautline.Game.Characters;

namespace Tautline.Content.Heroes;

/// <summary>The streak behind a moving hero, and the dust that it raises where it lands.</summary>
sealed class MotionMarks(Hero hero, TrailRenderer streak, ParticleSystem dust) : Component, ILateUpdatable
{
    // From the point between the feet to where the hero meets the surface.
    static readonly Vector2 WallContact = new(0.2f, 0.25f);
    static readonly Vector2 CeilContact = new(0, 0.58f);

    static readonly Color StreakColor = Color.Hex(0xD9FFF8, alpha: 0.7f);

    /// <summary>
    /// Starts false, like the streak's Enabled, so a hero that stands still at first raises no
    /// dust.
    /// </summary>
    bool _wasMoving;

    public static void AddTo(Hero hero)
    {
        var streak = new TrailRenderer { Width = 0.34f, Duration = 0.16f, Color = StreakColor, Enabled = false };
        hero.GameObject.Add(new MotionMarks(hero, hero.chest.GameObject.Add(streak), hero.GameObject.AddEffect("landing")));
    }

    public void LateUpdate()
    {
        var isMoving = hero.IsMoving();
        if (isMoving == _wasMoving)
        {
            return;
        }

        _wasMoving = isMoving;
        streak.Enabled = isMoving;
        // A move that ends in death or in the air only switches the streak off.
        if (!isMoving && !hero.isDead && hero.placeType != PlaceType.Air)
        {
            RaiseDust();
        }
    }

    void RaiseDust()
    {
        var facing = MathF.Sign(Transform.Forward.X);
        // On a wall, a forward X below zero gives a facing of -1, so the contact is (-0.2, 0.25)
        // and the roll -90 degrees.
        var (contact, roll) = hero.placeType switch
        {
            PlaceType.Wall => (WallContact with { X = facing * WallContact.X }, facing * 90),
            PlaceType.Ceil => (CeilContact, 180),
            _ => (Vector2.Zero, 0),
        };
        dust.Transform.Position = Transform.Position + contact.WithZ(0);
        dust.Transform.EulerAngles = roll * Vector3.UnitZ;
        dust.Play();
    }
}
