namespace Tautline.Engine;

/// <summary>The one finger, in pixels from the bottom left. The host queues events; the game reads a frame's state.</summary>
public sealed class PointerState
{
    const float AxisPerPixel = 0.1f;

    readonly Queue<(Vector2 Position, bool IsDown)> _events = new();
    (Vector2 Position, bool IsDown) _latest;

    public Vector2 Position { get; private set; }

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>This frame's sideways drag.</summary>
    public float HorizontalAxis { get; private set; }

    /// <summary>For what lies over the game and so sees the pointer also while it is withheld.</summary>
    public Finger Finger { get; private set; }

    public void Press(Vector2 position) => Queue(position, isDown: true);

    public void Move(Vector2 position) => Queue(position, _latest.IsDown);

    public void Release(Vector2 position) => Queue(position, isDown: false);

    /// <summary>Losing the pointer counts as a release where it was last seen.</summary>
    public void Lose() => Release(_latest.Position);

    /// <param name="withheld">An overlay has the pointer: the game sees a hold end, and nothing more until a new press.</param>
    internal void Advance(bool withheld)
    {
        Finger = NextFinger();
        var (before, wasHeld) = (Position, IsHeld);
        Position = withheld ? before : Finger.Position;
        IsHeld = !withheld && (wasHeld ? Finger.IsHeld : Finger.WasPressed);
        WasPressed = IsHeld && !wasHeld;
        WasReleased = !IsHeld && wasHeld;
        HorizontalAxis = wasHeld ? (Position.X - before.X) * AxisPerPixel : 0;
    }

    Finger NextFinger()
    {
        var (position, isDown) = (Finger.Position, Finger.IsHeld);

        // One press or release a frame, so that a click shorter than a frame is still seen as both.
        while (isDown == Finger.IsHeld && _events.TryDequeue(out var next))
        {
            (position, isDown) = next;
        }

        return new Finger(position, isDown, WasPressed: isDown && !Finger.IsHeld);
    }

    void Queue(Vector2 position, bool isDown)
    {
        _latest = (position, isDown);
        _events.Enqueue(_latest);
    }
}
