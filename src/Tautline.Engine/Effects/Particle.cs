namespace Tautline.Engine;

/// <summary>One live particle. It moves relative to <see cref="Frame"/>, which a local particle takes from its object.</summary>
struct Particle
{
    public EmitterFrame Frame;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
}
