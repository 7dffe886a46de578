namespace Tautline.Services;

/// <summary>The box, in its widget's own units, within which the network counts a tap as a click on its native ad.</summary>
public sealed class NativeAdCollider : Component
{
    public Vector3 Size { get; set; }

    public Vector3 Center { get; set; }

    public bool Contains(Vector2 screenPoint)
    {
        var box = Rect.Around(new Vector2(Center.X, Center.Y), new Vector2(Size.X, Size.Y));
        return box.Contains(GameObject.Get<RectTransform>().ScreenToLocal(screenPoint));
    }
}
