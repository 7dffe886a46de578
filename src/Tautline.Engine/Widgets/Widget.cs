namespace Tautline.Engine;

/// <summary>A component that needs a <see cref="Engine.RectTransform"/> on its object.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => field ??= GameObject.Get<RectTransform>();

    /// <summary>Whether a press inside the rectangle stops here, whatever can be seen there.</summary>
    public bool CatchesPointer { get; set; }
}
