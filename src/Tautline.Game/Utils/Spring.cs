/*
 * Steps a value toward a target with a pull and a drag; the caller sets the constants, then calls
 * Update.
 */
namespace Tautline.Game.Utils;

/// <summary>A damped spring in one dimension: the wobble of a rope.</summary>
public sealed class Spring
{
    float strength;
    float damper;
    float target;
    float velocity;
    float value;

    public float Value => value;

    public void Update(float deltaTime)
    {
        // The new velocity moves the value in the same step: from zero, strength 100, target 1 and
        // 0.01 seconds give velocity 1 and value 0.01.
        velocity += (strength * (target - value) - damper * velocity) * deltaTime;
        value += velocity * deltaTime;
    }

    public void Reset() => (velocity, value) = (0, 0);

    public void SetValue(float value) => this.value = value;

    public void SetTarget(float target) => this.target = target;

    public void SetDamper(float damper) => this.damper = damper;

    public void SetStrength(float strength) => this.strength = strength;

    public void SetVelocity(float velocity) => this.velocity = velocity;
}
