namespace Tautline.Engine;

/// <summary>Something that can be destroyed. Tweens, waits and listeners end with the one that owns them.</summary>
public interface ILifetime
{
    bool IsAlive { get; }
}
