/*
 * Builds the boss that teleports between perches and throws a ball of lightning. Read checks the
 * level's values first, and its callback then adds the body, the boss component and the effects
 * that follow its state. What must stay put when the boss moves, such as perches and flashes,
 * hangs on its parent; what must turn with it hangs on its figure.
 */
using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Utils;

namespace Tautline.Content.Enemies;

static class AutomatonTemplate
{
    const float UsualMissileSpeed = 3.5f;
    const float UsualBlastRadius = 0.9f;

    static readonly Vector2 Size = new(0.7f, 1.85f);

    /// <summary>Where the throwing hand ends its lunge: low enough to hit a hero on the same floor.</summary>
    static readonly Vector3 Muzzle = new(0, 0.78f, 0.6f);

    /// <summary>So far ahead that the sway of the chest does not tilt the shot.</summary>
    static readonly Vector3 FarAhead = new(0, 0.9f, 100);

    public static Placer Read(AssetNode node)
    {
        Vector2[] perches = [.. node["perches"].Items.Select(perch => perch.AsVector2())];
        // Checked while the level is read, so a boss without a perch never gets as far as being
        // placed.
        if (perches.Length == 0)
        {
            throw node["perches"].Error("expected at least one perch");
        }

        var fires = node.Bool("fires", true);
        var speed = node.Positive("missile-speed", UsualMissileSpeed);
        var radius = node.Positive("blast", UsualBlastRadius);
        return node.AsBoss(Size, body =>
        {
            // The boss must already have a parent here. Perches under the boss itself would move
            // along with each teleport.
            var livePart = body.Self.Transform.Parent!.GameObject;
            var hand = body.Figure.Object.AddMarker("Muzzle", Muzzle);
            var automaton = body.Self.Add(new Electro
            {
                chest = body.Chest,
                rootRagdollRigidbody = body.RagdollRoot,
                attentionPoint = body.AttentionPoint,
                ranger = fires,
                movePoints = [.. perches.Select(perch => livePart.AddMarker("Perch", perch.WithZ(0)))],
                lightningExplosionEffect = body.Chest.GameObject.AddEffect("bosses/lightning-burst"),
                lightningExplosionSfx = body.Voice("lightning")[0],
                shootEffect = hand.GameObject.AddEffect("bosses/lightning-muzzle"),
                shootSfx = body.Voice("shoot"),
                teleportSfx = body.Voice("teleport"),
                explosionMissile = body.AddMissile("bosses/lightning-ball", "bosses/lightning-blast", speed, radius),
                hand = hand,
                shootPos = body.Figure.Object.AddMarker("Aim", FarAhead),
            });
            body.Figure["globe"].GameObject.AddEffect("bosses/glass-head", playOnEnable: true);
            var charge = body.Figure["palm.R"].GameObject.AddEffect("bosses/lightning-charge");
            // The end of aiming clears the charge instead of stopping it, so AddEffectWhile, which
            // calls Stop, does not fit here.
            body.Self.Add(new ConditionWatcher(() => automaton.IsAiming, charge.Play, charge.Clear));
            hand.GameObject.Add(new MissileSight { Automaton = automaton });
            AddTeleportFlashes(automaton, livePart);
            return automaton;
        });
    }

    /// <summary>A flash at each end and a bolt between them, which leads the eye to the new perch.</summary>
    static void AddTeleportFlashes(Electro automaton, GameObject livePart)
    {
        // Two copies of one effect, because both ends flash at the same time.
        var (departure, arrival) = (livePart.AddEffect("bosses/teleport"), livePart.AddEffect("bosses/teleport"));
        var bolt = livePart.AddChild("Teleport bolt").Add(new TeleportBolt());
        automaton.Teleported += from =>
        {
            // Read when the event arrives, so the event has to be raised after the move. The
            // position is lifted by half the height, 1.85 / 2 = 0.925, to the middle of the body,
            // while "from" is used just as it is given.
            var to = automaton.Transform.Position + Size.Y / 2 * Vector3.UnitY;
            (departure.Transform.Position, arrival.Transform.Position) = (from, to);
            // The flashes are shown only after both have been moved, so neither appears at its
            // last place.
            departure.Show();
            arrival.Show();
            bolt.Strike(from, to);
        };
    }
}
