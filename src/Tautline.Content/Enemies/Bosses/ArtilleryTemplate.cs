/*
 * Builds the boss with two guns and a shell for each. Read takes the level's values once, when the
 * file is read, and the callback it passes to AsBoss uses them for each boss placed. Guns and
 * shells are made before the boss component that lists them, so the links back to it are made
 * afterwards.
 */
using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.KorOutline;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

static class ArtilleryTemplate
{
    const float UsualMissileSpeed = 4;
    const float UsualBlastRadius = 0.9f;

    static readonly Vector2 Size = new(1.25f, 1.6f);
    static readonly float[] UsualVolleys = [0, 30, 60];
    static readonly string[] Mounts = ["left-gun", "right-gun"];

    /// <summary>A mount lies on its side, so that a gun's yaw is its elevation. This stands the gun upright again.</summary>
    static readonly Vector3 GunRoll = new(0, 0, 90);

    public static Placer Read(AssetNode node)
    {
        var volleys = node.Optional("volleys")?.AsFloats() ?? UsualVolleys;
        var speed = node.Positive("missile-speed", UsualMissileSpeed);
        var radius = node.Positive("blast", UsualBlastRadius);
        return node.AsBoss(Size, body =>
        {
            var artillery = body.Self.Add(new RhinoRanger
            {
                chest = body.Chest,
                rootRagdollRigidbody = body.RagdollRoot,
                attentionPoint = body.AttentionPoint,
                guns = [.. Mounts.Select(mount => AddGun(body, mount))],
                missiles = [.. Mounts.Select(_ => AddShell(body, speed, radius))],
                shootDeltaRotates = volleys,
                leftHand = body.Figure["sole.L"],
                aimSfx = body.Voice("aim"),
                shootSfx = body.Voice("shoot"),
            });
            // The listener needs the finished boss, so the clip event can only be joined up here.
            body.OnClipEvent("stamp", body.Figure.Object.Add(new RhinoAnimationListener { boss = artillery }).PlayAimSfx);
            foreach (var gun in artillery.guns)
            {
                // The guns were made inside the boss's own initializer, when there was no boss to
                // give them yet.
                gun.SetEnemy(artillery);
            }

            return artillery;
        });
    }

    static RhinoGun AddGun(BossBody body, string mount) => body.AddWeapon(mount, "props/cannon", cannon =>
    {
        cannon.Transform.LocalEulerAngles = GunRoll;
        var tip = cannon.GetChild("tip");
        return new RhinoGun { tip = tip.Transform, tail = cannon.Transform, shootEffect = tip.AddEffect("bosses/muzzle") };
    });

    static ExplosionMissile AddShell(BossBody body, float speed, float radius)
    {
        var shell = body.AddMissile("bosses/shell", "bosses/shell-burst", speed, radius);
        // The model hangs under the flight effect's object, so it is shown and hidden together
        // with that object.
        shell.activeEffect.GameObject.AddProp("props/shell").GameObject.Add(new MeshOutline()).UseInkLine();

        // The next volley hides a missile's own burst almost at once, so the fireball is an effect apart that can burn out.
        var fireball = shell.GameObject.AddEffect("explosion");
        // The fireball is scaled by the blast radius, as AddMissile does with the shell's own
        // burst, so a "blast" of 0.9 shrinks both to 0.9.
        fireball.Transform.LocalScale = new Vector3(radius);
        // Plays once each time isDestroy turns true. Nothing happens when it turns false again,
        // except that the watcher is ready for the next hit.
        shell.GameObject.Add(new ConditionWatcher(() => shell.isDestroy, began: fireball.Play));
        return shell;
    }
}
