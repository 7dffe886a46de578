namespace Tautline.Services;

/// <summary>The box, in its widget's own units, within which the network counts a tap as a click on its native ad.</summary>
public sealed class NativeAdCollider : Component
{
    public Vector3 Size { get; set; }

    public Vector3 Center { get; set; }

    public bool Contains(Vector2 screenPoint)
    {
        var box = Rect.Around(Center.XY(), Size.XY());
        return (GameObject.Get<RectTransform>().Placement with { Rect = box }).Contains(screenPoint);
    }
}
