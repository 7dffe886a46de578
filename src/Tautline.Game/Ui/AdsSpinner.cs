namespace Tautline.Game.Ui;

/// <summary>The win screen's reward bar: a marker runs to and fro over segments, each worth a number of coins.</summary>
public sealed class AdsSpinner : Component, IUpdatable
{
    const float BumpScale = 1.25f;
    const float BumpUpTime = 0.05f;
    const float BumpDownTime = 0.1f;

    int _nextPosIndex;
    Transform _nextPos = null!;
    int _checkPointIndex;
    float _speed;
    Tween? _bump;

    /// <summary>The coins of each segment, from the left.</summary>
    public static IReadOnlyList<int> SegmentCoins { get; } = [100, 150, 200, 250, 200, 150, 100];

    public required RectTransform pointer { get; init; }

    /// <summary>The segments' borders, from the left.</summary>
    public required IReadOnlyList<RectTransform> checkPoints { get; init; }

    /// <summary>The points that the marker heads for in turn. They share its parent and its anchors.</summary>
    public required IReadOnlyList<Transform> limitPoints { get; init; }

    public required Label textCoin { get; init; }
    public required PushButton earnRewardButton { get; init; }

    /// <summary>Seconds from the first limit point to the second.</summary>
    public float moveTime { get; init; } = 5;

    public bool disable { get; private set; }

    public static int GetCoinDisplayByIndex(int index) => SegmentCoins.ElementAtOrDefault(index);

    public int GetCoinReward() => GetCoinDisplayByIndex(_checkPointIndex);

    /// <summary>Sets the marker going again from where it stands.</summary>
    public void Restart()
    {
        _nextPos = limitPoints[0];
        _speed = Vector3.Distance(limitPoints[0].LocalPosition, limitPoints[1].LocalPosition) / moveTime;
        disable = false;
        earnRewardButton.Interactable = true;
    }

    public void SetDisable()
    {
        disable = true;

        // The text lags behind the marker, and must not come to rest on a sum other than the one that is paid.
        ShowReward();
        EndBump();
    }

    public void Update()
    {
        if (!disable)
        {
            MovePointer();
            FindSegment();
        }
    }

    public void UpdateCoinDisplay()
    {
        EndBump();
        _bump = textCoin.Transform.ScaleTo(BumpScale, BumpUpTime).OnComplete(() =>
        {
            ShowReward();
            _bump = textCoin.Transform.ScaleTo(1, BumpDownTime);
        });
    }

    protected override void OnStart() => Restart();

    void ShowReward() => textCoin.Text = $"{GetCoinReward()}";

    void EndBump()
    {
        _bump?.Kill();
        textCoin.Transform.LocalScale = Vector3.One;
    }

    void MovePointer()
    {
        var marker = pointer.Transform;
        if (marker.LocalPosition.IsAt(_nextPos.LocalPosition))
        {
            _nextPosIndex = (_nextPosIndex + 1) % limitPoints.Count;
            _nextPos = limitPoints[_nextPosIndex];
        }
        else
        {
            marker.LocalPosition = marker.LocalPosition.MovedToward(_nextPos.LocalPosition, _speed * Time.DeltaTime);
        }
    }

    // From the right, because a border belongs to the segment on its right.
    void FindSegment()
    {
        var x = pointer.ScreenPosition.X;
        for (var index = checkPoints.Count - 2; index >= 0; index--)
        {
            if (x >= checkPoints[index].ScreenPosition.X && x <= checkPoints[index + 1].ScreenPosition.X)
            {
                EnterSegment(index);
                return;
            }
        }
    }

    void EnterSegment(int index)
    {
        if (index != _checkPointIndex)
        {
            _checkPointIndex = index;
            UpdateCoinDisplay();
        }
    }
}
