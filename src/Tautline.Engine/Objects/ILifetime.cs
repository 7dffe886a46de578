using System.Diagnostics.CodeAnalysis;

namespace Tautline.Engine;

/// <summary>Something that can be destroyed. Tweens, waits and listeners end with the one that owns them.</summary>
public interface ILifetime
{
    bool IsAlive { get; }
}

public static class LifetimeExtensions
{
    /// <summary>False for none and for the destroyed alike.</summary>
    public static bool Exists([NotNullWhen(true)] this ILifetime? thing) => thing is { IsAlive: true };
}
