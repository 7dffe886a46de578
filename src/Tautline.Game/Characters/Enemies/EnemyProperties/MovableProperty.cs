namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>Walks an enemy to and fro. It steers x alone, so a walker whose floor goes falls like anyone else.</summary>
public sealed class MovableProperty : PatrolProperty
{
    /// <summary>World x coordinates, visited in a loop.</summary>
    public IReadOnlyList<float> movingPoints { get; init; } = [];

    public override bool AvailableToMove() => movingPoints.Count > 1;

    protected override void OnAwake()
    {
        if (enemy.faceRotations.Length == 0)
        {
            enemy.faceRotations = [new Vector3(0, 90, 0), new Vector3(0, -90, 0)];
        }
    }

    protected override void SetMovePositions()
    {
        if (movingPositions.Count == 0)
        {
            movingPositions.AddRange(movingPoints.Select(x => Transform.Position with { X = x }));
        }
    }

    protected override float DistanceTo(Vector3 point) => MathF.Abs(point.X - Transform.Position.X);

    protected override Tween TravelTo(Vector3 point, float duration)
    {
        return Tween.Value(this, Transform.Position.X, point.X, duration, SetX);

        void SetX(float x) => Transform.Position = Transform.Position with { X = x };
    }
}
