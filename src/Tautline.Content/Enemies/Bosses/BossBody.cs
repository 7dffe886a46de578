using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Content.Screens;
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

/// <summary>An enemy's body with a boss's hit points, bar, gauge and voice. Only its figure ever turns.</summary>
public sealed class BossBody : EnemyBody
{
    const float GaugeRise = 0.55f;
    const float MissileRadius = 0.12f;

    readonly string _kind;
    readonly BossProperty _property;

    public BossBody(GameObject self, PlacementContext context, string kind, Vector2 size, int hitPoints)
        : base(self, $"bosses/{kind}", radius: size.X / 2, height: size.Y)
    {
        (Self, Context, _kind) = (self, context, kind);

        // On a child, because this object is hidden when the boss dies.
        var status = self.AddChild("Status");
        _property = status.Add(new BossProperty
        {
            hp = hitPoints,
            bossHp = status.AddBossBar(hitPoints),
            countDownImage = status.AddCountdownGauge(size.Y + GaugeRise),
            hurtSfx = Voice("hurt"),
            dieSfx = Voice("die"),
            idleSfx = Voice("idle"),
            mainModel = Figure.Object.Transform,
        });
        self.Add(new BossBlows(_property, HurtMarks, Chest.GameObject.AddEffect("bosses/blow")));
    }

    public GameObject Self { get; }

    public PlacementContext Context { get; }

    /// <summary>Whether its gauge shows.</summary>
    public bool IsWindingUp => _property.countDownImage.FillAmount > 0;

    /// <summary>Lifts the gauge clear of the attention mark, and of whatever the kind raises over its head.</summary>
    public void RaiseGauge(float distance) => _property.Transform.LocalPosition = distance * Vector3.UnitY;

    /// <summary>Hangs an effect on a bone or a point, which emits for as long as the condition holds.</summary>
    public void AddEffectWhile(string mount, string name, Func<bool> condition)
    {
        var effect = Figure[mount].GameObject.AddEffect(name);
        Self.Add(new ConditionWatcher(condition, began: effect.Play, ended: effect.Stop));
    }

    /// <summary>The variants of one of this kind's sounds.</summary>
    public IReadOnlyList<AudioClip> Voice(string sound) => Sounds.Variants($"{_kind}/{sound}");

    /// <summary>Adds a missile beside the boss, where it does not turn with it. It bursts with the kind's "blast".</summary>
    /// <param name="flight">The effect that shows it in the air.</param>
    /// <param name="blast">An effect drawn for a reach of 1, which is scaled to <paramref name="radius"/>.</param>
    public ExplosionMissile AddMissile(string flight, string blast, float speed, float radius)
    {
        var missile = Self.Transform.Parent!.GameObject.AddHiddenChild("Missile");
        missile.Layer = Layers.IgnoreRaycast;
        missile.Add(new SphereCollider { IsTrigger = true, Radius = MissileRadius });
        var explosion = missile.AddEffect(blast);
        explosion.Transform.LocalScale = new Vector3(radius);
        return missile.Add(new ExplosionMissile
        {
            activeEffect = missile.AddEffect(flight),
            explosionEffect = explosion,
            explosionSfx = Voice("blast")[0],
            speed = speed,
            radius = radius,
        });
    }
}
