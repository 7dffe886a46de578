/*
 * Builds the boss that patrols, can charge, and sends out a shock wave. Read takes the level's
 * values, and its callback adds the walker's parts, then the boss with its wave and attack zone.
 * Both of these are trigger spheres sized from the same reach, so changing "reach" in a level
 * keeps the warning and the blow in step.
 */
using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

static class GolemTemplate
{
    const float UsualChargeSpeed = 4.5f;
    const float UsualReach = 2.1f;
    const float WaveHeight = 0.6f;
    const float RaisedFists = 0.7f;

    /// <summary>The zone ends this far inside the wave, so that no warning is a false alarm.</summary>
    const float ZoneShare = 0.92f;

    static readonly Vector2 Size = new(1.1f, 1.75f);
    static readonly PatrolPace Pace = new(Speed: 0.9f, Delay: 1, Wait: 2);

    public static Placer Read(AssetNode node)
    {
        var walker = node.AsWalker(Pace);
        var charges = node.Bool("charge", true);
        var chargeSpeed = node.Positive("charge-speed", UsualChargeSpeed);
        var reach = node.Positive("reach", UsualReach);
        return node.AsBoss(Size, body =>
        {
            walker(body.Self);
            body.RaiseGauge(RaisedFists);
            // With the usual reach of 2.1 the wave has a radius of 2.1 and the attack zone one of
            // 0.92 * 2.1 = 1.932.
            var golem = body.Self.Add(new Hulk
            {
                chest = body.Chest,
                rootRagdollRigidbody = body.RagdollRoot,
                attentionPoint = body.AttentionPoint,
                runAttackEnable = charges,
                runSpeed = chargeSpeed,
                shockWave = AddWave(body.Self, reach),
                attackZone = AddSphere(body.Self, "Attack zone", ZoneShare * reach).Add(new AttackZone()),
                hulkRoarSfx = body.Voice("roar"),
                hulkClapSfx = body.Voice("clap"),
            });
            body.AddEffectWhile("chimney", "bosses/smoke", () => !golem.isDead);
            // Either condition keeps the steam going, so it does not break off if the gauge
            // empties while the boss is lethal.
            body.AddEffectWhile("chimney", "bosses/full-steam", () => golem.IsLethal || body.IsWindingUp);
            return golem;
        });
    }

    static ShockWave AddWave(GameObject golem, float reach)
    {
        var wave = AddSphere(golem, "Shock wave", reach);
        // The effect sits on the sphere itself, not on a child as AddEffect would put it. The
        // ShockWave is added last, when the collider and the particles are already there.
        wave.Add(new ParticleSystem { Effect = EffectAssets.Load("bosses/shock-wave") });
        return wave.Add(new ShockWave());
    }

    /// <summary>Sized by its scale, which an effect on it follows too.</summary>
    static GameObject AddSphere(GameObject golem, string name, float radius)
    {
        var sphere = golem.AddChild(name);
        sphere.Layer = Layers.IgnoreRaycast;
        sphere.Transform.LocalPosition = WaveHeight * Vector3.UnitY;
        // The collider keeps a radius of 1 and the scale does the rest, so a radius of 2.1 is a
        // scale of 2.1. Changing the collider's radius as well would multiply the two.
        sphere.Transform.LocalScale = new Vector3(radius);
        sphere.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
        return sphere;
    }
}
