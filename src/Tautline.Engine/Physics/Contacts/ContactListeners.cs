namespace Tautline.Engine;

// A component hears about the collider on its own object. Handlers may destroy, disable and re-parent anything.

public readonly record struct Touch(Collider Other, Vector3 Point);

/// <summary>Hears once when its solid collider and another solid one come together.</summary>
public interface ITouchListener
{
    void OnTouch(Touch touch);
}

/// <summary>Hears of overlaps in which either collider is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also called when either collider was switched off or destroyed during the overlap.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
