namespace Tautline.Engine;

/// <summary>A window on a wider child that the finger drags sideways. A drag calls off the press of a button inside.</summary>
public sealed class ScrollView : Widget, ILateUpdatable
{
    public ScrollView() => CatchesPointer = true;

    /// <summary>A child that is anchored and pivoted at the middle.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>The scroll bar's value: 0 shows the content's left end and 1 its right end.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    float Overflow => MathF.Max(0, Content.ActualSize.X - RectTransform.ActualSize.X);

    public void LateUpdate() => Content.AnchoredPosition = Content.AnchoredPosition with { X = Overflow * (0.5f - Value) };

    internal void Drag(float pixels)
    {
        var overflowInPixels = Overflow * RectTransform.Placement.ToScreen.M11;
        if (overflowInPixels > 0)
        {
            Value -= pixels / overflowInPixels;
        }
    }
}
