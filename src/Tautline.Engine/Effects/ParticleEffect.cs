namespace Tautline.Engine;

/// <summary>What a <see cref="ParticleSystem"/> plays: an asset, shared and never changed.</summary>
/// <param name="Emitters">At least one, drawn from first to last.</param>
public sealed record ParticleEffect(string Name, IReadOnlyList<ParticleEmitter> Emitters)
{
    /// <summary>Lettering and signs are drawn over everything, at their object's x and y whatever its depth.</summary>
    public bool Overlay { get; init; }

    /// <summary>Ignores its object's rotation, as fire does.</summary>
    public bool Upright { get; init; }

    /// <summary>The least pace that it keeps in slow motion, as a fraction of full speed.</summary>
    public float SlowestPace { get; init; }
}
