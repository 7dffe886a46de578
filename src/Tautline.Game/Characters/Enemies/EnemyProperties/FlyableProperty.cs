namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>Flies an enemy through waypoints.</summary>
public sealed class FlyableProperty : PatrolProperty
{
    /// <summary>Visited in a loop, at the places where they stand when the enemy is created.</summary>
    public IReadOnlyList<Transform> movingPoints { get; init; } = [];

    public override bool AvailableToMove() => movingPositions.Count > 1;

    protected override void OnAwake() => movingPositions.AddRange(movingPoints.Select(point => point.Position));

    protected override float DistanceTo(Vector3 point) => Vector3.Distance(point, Transform.Position);

    protected override Tween TravelTo(Vector3 point, float duration) => Transform.MoveTo(point, duration);
}
