namespace Tautline.Engine;

/// <summary>
/// Finds what lies under the pointer and turns its presses into clicks and drags. The topmost widget takes a press.
/// </summary>
public sealed class UiInput
{
    /// <summary>How far the finger may slip, in density-independent units, before a press in a scroll view is a drag.</summary>
    const float DragThreshold = 8;

    readonly List<Canvas> _canvases = [];
    readonly List<GameObject> _hits = [];
    PushButton? _pressed;
    ScrollView? _scrollView;
    bool _dragging;
    float _lastX;

    /// <summary>True while a canvas keeps the pointer from the game.</summary>
    public bool IsInputTaken => ReachableCanvases() is [.., { TakesAllInput: true }];

    /// <summary>Fills the list with the objects that catch the pointer at a pixel, the topmost first.</summary>
    public void HitTest(Vector2 pixel, List<GameObject> hits)
    {
        hits.Clear();
        foreach (var canvas in ReachableCanvases())
        {
            canvas.HitTest(pixel, hits);
        }
    }

    /// <summary>Whether the object, or one below it, catches the pointer where it is now, covered or not.</summary>
    public bool IsPointerOver(GameObject widget)
    {
        HitTest(Pointer.Position, _hits);
        foreach (var hit in _hits)
        {
            for (var node = hit.Transform; node is not null; node = node.Parent)
            {
                if (node == widget.Transform)
                {
                    return true;
                }
            }
        }

        return false;
    }

    public List<PressableButton> PressableButtons()
    {
        List<PressableButton> pressable = [];
        foreach (var button in Runtime.Current.Active<PushButton>())
        {
            var rect = button.RectTransform.ScreenRect;
            if (Rect.Between(Vector2.Zero, Screen.Size).Contains(rect.Center) && ButtonAt(rect.Center) == button)
            {
                pressable.Add(new PressableButton(button, rect));
            }
        }

        return pressable;
    }

    internal void Route(Finger finger)
    {
        // Raised first, so that the hit tests see the button at its full size.
        _pressed?.SetPressed(false);
        if (finger.WasPressed)
        {
            _pressed = ButtonAt(finger.Position);
            _scrollView = TopmostAt(finger.Position)?.FindInParents<ScrollView>();
            (_dragging, _lastX) = (false, finger.Position.X);
        }

        Drag(finger.Position.X);
        var underFinger = _pressed is not null && ButtonAt(finger.Position) == _pressed ? _pressed : null;
        if (finger.IsHeld)
        {
            underFinger?.SetPressed(true);
            return;
        }

        (_pressed, _scrollView) = (null, null);
        underFinger?.Click();
    }

    void Drag(float x)
    {
        if (_scrollView is { IsActiveAndEnabled: true } && (_dragging || MathF.Abs(x - _lastX) > DragThreshold * Screen.Density))
        {
            _scrollView.Drag(x - _lastX);
            (_pressed, _dragging, _lastX) = (null, true, x);
        }
    }

    GameObject? TopmostAt(Vector2 pixel)
    {
        HitTest(pixel, _hits);
        return _hits is [var topmost, ..] ? topmost : null;
    }

    PushButton? ButtonAt(Vector2 pixel)
    {
        return TopmostAt(pixel)?.FindInParents<PushButton>() is { CanBePressed: true } button ? button : null;
    }

    /// <summary>
    /// The canvases from the top down to the first that takes all input. Of two of one order the younger is on top.
    /// </summary>
    List<Canvas> ReachableCanvases()
    {
        _canvases.Clear();
        foreach (var canvas in Runtime.Current.Active<Canvas>())
        {
            var index = 0;
            while (index < _canvases.Count && _canvases[index].SortOrder > canvas.SortOrder)
            {
                index++;
            }

            _canvases.Insert(index, canvas);
        }

        var last = _canvases.FindIndex(static canvas => canvas.TakesAllInput);
        if (last >= 0)
        {
            _canvases.RemoveRange(last + 1, _canvases.Count - last - 1);
        }

        return _canvases;
    }
}
