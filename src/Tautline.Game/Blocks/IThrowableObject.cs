using Tautline.Game.Characters.Enemies;

namespace Tautline.Game.Blocks;

/// <summary>A body that the hero can pull into its hand and throw.</summary>
public interface IThrowableObject
{
    bool isPulling { get; set; }
    bool isThrowing { get; set; }
    bool isCollided { get; set; }

    /// <summary>The body stops acting and goes limp; it can no longer hurt or be hit. Called once, before all else.</summary>
    void PrepareToPull();

    /// <summary>Flies toward a point, or toward the hand when none is given, and is in the hand when the time is up.</summary>
    Task Pull(Transform parent, float time, CancellationToken cancellationToken, Vector3? targetPosition = null);

    /// <summary>Swings with the hand at once, for the given time, and takes as long again to close in on it.</summary>
    Task PullWhenHeroRoll(Transform parent, float time, CancellationToken cancellationToken);

    /// <summary>Flies to an enemy. Both die when it arrives.</summary>
    Task Throw(Enemy? enemy, CancellationToken token);

    /// <summary>Flies to the first wall in a direction, and dies there.</summary>
    Task Throw(Vector3 direction, CancellationToken token);

    /// <summary>Where a rope takes hold of the body.</summary>
    Transform GetGrappleTransform();

    /// <summary>Falls out of the hand and dies.</summary>
    void DropWhenHeroDead();
}
