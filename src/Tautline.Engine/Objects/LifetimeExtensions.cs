using System.Diagnostics.CodeAnalysis;

namespace Tautline.Engine;

public static class LifetimeExtensions
{
    /// <summary>False for none and for the destroyed alike.</summary>
    public static bool Exists([NotNullWhen(true)] this ILifetime? thing) => thing is { IsAlive: true };
}
