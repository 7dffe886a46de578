namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>What the walker and the flyer share: legs from point to point at an even pace, with a pause after each.</summary>
public abstract class PatrolProperty : EnemyProperty
{
    // A point nearer than this many seconds of travel counts as reached.
    const float ShortestLeg = 0.01f;

    Routine? _patrol;
    Tween? moveTweener;
    Vector3? targetPosition;
    int nextPosIndex;

    public float speed { get; init; } = 0.5f;

    /// <summary>The seconds before the first leg of a patrol started by <see cref="CheckToMove"/>.</summary>
    public float delay { get; init; } = 2;

    /// <summary>Each pause lasts a whole number of seconds below this, and at least one.</summary>
    public int wait { get; init; } = 5;

    public Action? onMoveStart { get; set; }

    /// <summary>Not called for a leg that was cancelled.</summary>
    public Action? onMoveFinish { get; set; }

    public bool isMoving { get; private set; }

    protected List<Vector3> movingPositions { get; } = [];

    /// <summary>Whether it has at least two points.</summary>
    public abstract bool AvailableToMove();

    /// <summary>The end of the current or last leg.</summary>
    public Vector3? GetCurrentPosition() => targetPosition;

    /// <summary>Starts the patrol after its delay. One that is running must be cancelled first.</summary>
    public void CheckToMove() => Start(waitDelay: true);

    /// <summary>Starts the patrol at once. One that is running must be cancelled first.</summary>
    public void Move() => Start(waitDelay: false);

    /// <summary>Leaves the enemy where it is. The next start heads for the first point.</summary>
    public void CancelActions()
    {
        moveTweener?.Kill();
        _patrol?.Stop();
        isMoving = false;
    }

    /// <summary>Runs before the first leg of each start.</summary>
    protected virtual void SetMovePositions()
    {
    }

    protected abstract float DistanceTo(Vector3 point);

    protected abstract Tween TravelTo(Vector3 point, float duration);

    void Start(bool waitDelay)
    {
        if (AvailableToMove() && !enemy.isDead)
        {
            _patrol = StartRoutine(Patrol(waitDelay));
        }
    }

    IEnumerable<Wait> Patrol(bool waitDelay)
    {
        if (waitDelay)
        {
            yield return Wait.Seconds(delay);
        }

        SetMovePositions();
        targetPosition = movingPositions[0];
        while (!enemy.isDead && FindNextLeg() is { } end)
        {
            var duration = DistanceTo(end) / speed;
            StartLeg(end, duration);
            if (wait < 1)
            {
                yield break;
            }

            yield return Wait.Seconds(duration + Chance.Gameplay.Next(1, wait));
        }
    }

    /// <summary>The target, or once that is reached the next point that is not. None when there is nowhere to go.</summary>
    Vector3? FindNextLeg()
    {
        for (var tried = 0; tried <= movingPositions.Count && speed > 0; tried++)
        {
            if (targetPosition is { } target && DistanceTo(target) > ShortestLeg * speed)
            {
                return target;
            }

            nextPosIndex = (nextPosIndex + 1) % movingPositions.Count;
            targetPosition = movingPositions[nextPosIndex];
        }

        return null;
    }

    void StartLeg(Vector3 end, float duration)
    {
        enemy.Flip(end.X <= Transform.Position.X);
        enemy.ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Walk));
        isMoving = true;
        onMoveStart?.Invoke();
        moveTweener = TravelTo(end, duration).Linear().OnComplete(FinishLeg);
    }

    void FinishLeg()
    {
        enemy.ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Idle));
        onMoveFinish?.Invoke();
        isMoving = false;
    }
}
