namespace Tautline.Game.Blocks;

/// <summary>Travels through its waypoints in order, and from the last straight back to the first, for ever.</summary>
public sealed class MovableBlock : Component, IUpdatable
{
    int _nextPosIndex;
    Transform _nextPos = null!;

    public required IReadOnlyList<Transform> positions { get; init; }

    /// <summary>In units a second.</summary>
    public float speed { get; init; } = 1;

    public void Update()
    {
        if (Transform.Position.IsAt(_nextPos.Position))
        {
            _nextPosIndex = (_nextPosIndex + 1) % positions.Count;
            _nextPos = positions[_nextPosIndex];
        }
        else
        {
            Transform.Position = Transform.Position.MovedToward(_nextPos.Position, speed * Time.DeltaTime);
        }
    }

    protected override void OnStart() => _nextPos = positions[0];
}
