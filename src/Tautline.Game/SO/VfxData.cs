namespace Tautline.Game;

/// <summary>The templates of the pooled effects. A list holds variants of one effect.</summary>
public sealed record VfxData
{
    public ParticleEffect? bloodExplosion { get; init; }

    public ParticleEffect? tentacleCollisionEffect { get; init; }

    public ParticleEffect? bombExplosionEffect { get; init; }

    public IReadOnlyList<ParticleEffect> attentionText { get; init; } = [];

    public IReadOnlyList<ParticleEffect> hitText { get; init; } = [];

    public ParticleEffect? missText { get; init; }
}
