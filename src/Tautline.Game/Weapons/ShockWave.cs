/*
 * Attack plays the effect and widens a trigger sphere from nothing over the particles' lifetime;
 * what it meets on the way goes to OnTriggerEnter, which kills characters and breaks breakables.
 * Finish then disables the sphere until the next Attack.
 */
using Tautline.Game.Blocks;
using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Game.Weapons;

/// <summary>The golem's slam: a killing sphere that grows exactly as the ring of its effect does.</summary>
public sealed class ShockWave : Component, ITriggerListener
{
    const int CurveKeys = 101;
    const float Force = 20;

    float _range;
    ParticleSystem _particleSystem = null!;
    SphereCollider _collider = null!;
    Curve _curve = null!;

    public void Attack()
    {
        _particleSystem.Play();
        _collider.Radius = 0;
        _collider.Enabled = true;
        // The effect's size curve is the easing: where it gives 0.5, a _range of 4 makes the
        // radius 2.
        Tween.Value(this, 0, _range, _particleSystem.StartLifetime, radius => _collider.Radius = radius)
            .WithEase(_curve.Evaluate)
            .OnComplete(Finish);
    }

    public void OnTriggerEnter(Collider other)
    {
        // A Hulk fails this test and so survives.
        if (other.IsCharacter() && other.GameObject.Find<Character>() is { } victim and not Hulk)
        {
            victim.SetDead();
            victim.AddAffectToRagDollBody(Force, victim.chest.Position);
        }
        else if (other.GameObject.Tag == Tags.Breakable)
        {
            other.GameObject.Find<BreakableObject>()?.Break(null);
        }
    }

    protected override void OnCreate()
    {
        _particleSystem = GameObject.Get<ParticleSystem>();
        _collider = GameObject.Get<SphereCollider>();
        _collider.Enabled = false;
        // Must be read before the first Attack, which overwrites the radius with 0.
        _range = _collider.Radius;
        _curve = Curve.Sample(_particleSystem.SizeOverLifetime.Evaluate, CurveKeys);
    }

    void Finish()
    {
        _collider.Enabled = false;
        _collider.Radius = 0;
    }
}
