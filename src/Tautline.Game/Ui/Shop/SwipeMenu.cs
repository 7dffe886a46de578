namespace Tautline.Game.Ui;

/// <summary>
/// A row of cards that the finger drags. It snaps to the card nearest the middle, enlarges it and has it tried on.
/// </summary>
public sealed class SwipeMenu : Component, IUpdatable
{
    /// <summary>The part of the way left that the row and the cards' sizes cover in a frame.</summary>
    const float EaseFraction = 0.1f;

    const float MiddleCardScale = 1.143f;

    /// <summary>Within this scroll value of its position a card has arrived in the middle.</summary>
    const float ArrivalRange = 0.02f;

    List<ShopItem> _shopItems = [];
    float[] _positions = [];
    float _distance;
    float _scrollPos;
    int _currentIndex;
    bool _dragging;

    public required HorizontalLayout layoutGroup { get; init; }
    public required ScrollView scrollBar { get; init; }

    public void InitProperties()
    {
        _shopItems = layoutGroup.GameObject.FindAllInChildren<ShopItem>(includeInactive: true);

        // A single card fills the row with its margins, and so stays in the middle.
        _distance = 1f / Math.Max(1, _shopItems.Count - 1);
        _positions = [.. Enumerable.Range(0, _shopItems.Count).Select(index => _distance * index)];
    }

    /// <summary>Leaves room for the first and the last card to reach the middle.</summary>
    public void SetPadding(float containerWidth, float itemWidth)
    {
        layoutGroup.PaddingLeft = layoutGroup.PaddingRight = (int)((containerWidth - itemWidth) / 2);
    }

    /// <summary>Brings a card to the middle: at once when strict, otherwise by the snapping.</summary>
    public void SetActiveItem(int index, bool strict)
    {
        _currentIndex = index;
        _scrollPos = _positions[index];
        if (strict)
        {
            scrollBar.Value = _scrollPos;
        }
    }

    public int GetCurrentIndex() => _currentIndex;

    public bool IsReady() => _positions.Length > 0;

    public void Update()
    {
        if (!IsReady())
        {
            return;
        }

        // A press on a button must not stop the row at a card that it was only passing.
        _dragging = Pointer.WasPressed ? Runtime.Current.Ui.IsPointerOver(scrollBar.GameObject) : _dragging && Pointer.IsHeld;
        if (_dragging)
        {
            _scrollPos = scrollBar.Value;
        }

        var nearest = Math.Min((int)MathF.Round(_scrollPos / _distance), _positions.Length - 1);
        if (!_dragging)
        {
            scrollBar.Value = float.Lerp(scrollBar.Value, _positions[nearest], EaseFraction);
            _shopItems[nearest].SetActive(true);
        }

        Enlarge(nearest);
        if (nearest != _currentIndex && MathF.Abs(scrollBar.Value - _positions[nearest]) < ArrivalRange)
        {
            _currentIndex = nearest;
            _shopItems[nearest].SetActive(true);
            _shopItems[nearest].Preview();
        }
    }

    void Enlarge(int middle)
    {
        foreach (var item in _shopItems)
        {
            var isMiddle = item.index == middle;
            var scale = new Vector3(isMiddle ? MiddleCardScale : 1);
            item.Transform.LocalScale = Vector3.Lerp(item.Transform.LocalScale, scale, EaseFraction);
            if (!isMiddle)
            {
                item.SetActive(false);
            }
        }
    }
}
