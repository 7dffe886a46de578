namespace Tautline.Engine;

/// <summary>
/// Lines the active children up around the middle. They must be anchored there, and their scale is not counted.
/// </summary>
public sealed class HorizontalLayout : Widget, ILateUpdatable
{
    public float Spacing { get; set; }

    public float PaddingLeft { get; set; }

    public float PaddingRight { get; set; }

    /// <summary>Whether the rectangle takes the row's width. Otherwise a row that is too long is pushed together.</summary>
    public bool FitsContent { get; init; }

    public void LateUpdate() => Arrange();

    /// <summary>Happens in every frame; call it to have the places at once.</summary>
    public void Arrange()
    {
        var (count, taken) = (0, PaddingLeft + PaddingRight);
        for (var index = 0; index < Transform.Children.Count; index++)
        {
            if (ItemAt(index) is { } item)
            {
                count++;
                taken += item.Size.X;
            }
        }

        var gaps = Math.Max(0, count - 1);
        var spacing = FitsContent || gaps == 0 ? Spacing : MathF.Min(Spacing, (RectTransform.ActualSize.X - taken) / gaps);
        var width = taken + spacing * gaps;
        if (FitsContent)
        {
            RectTransform.Size = RectTransform.Size with { X = width };
        }

        var left = PaddingLeft - width / 2;
        for (var index = 0; index < Transform.Children.Count; index++)
        {
            if (ItemAt(index) is { } item)
            {
                item.AnchoredPosition = item.AnchoredPosition with { X = left + item.Size.X * item.Pivot.X };
                left += item.Size.X + spacing;
            }
        }
    }

    RectTransform? ItemAt(int index)
    {
        return Transform.Children[index].GameObject is { ActiveSelf: true } child ? child.Find<RectTransform>() : null;
    }
}
