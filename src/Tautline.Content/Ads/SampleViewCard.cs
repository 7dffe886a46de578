using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>Keeps the card of one sample view over its area, and knows when the view has gone or changed.</summary>
sealed class SampleViewCard(SampleView view) : Component
{
    readonly SampleProduct? _product = view.Product;
    readonly SampleShape _shape = view.Shape;

    public SampleView View => view;

    public bool IsCurrent => view.IsOnScreen && view.Product == _product && view.Shape == _shape;

    public void Place(float unitsPerDensityUnit)
    {
        var rect = GameObject.Get<RectTransform>();
        var fit = view.Area.Size * unitsPerDensityUnit / rect.Size;
        rect.AnchoredPosition = view.Area.Center * unitsPerDensityUnit;
        Transform.LocalScale = new Vector3(Math.Min(fit.X, fit.Y));
    }
}
