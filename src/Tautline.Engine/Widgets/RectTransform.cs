namespace Tautline.Engine;

/// <summary>
/// A widget's rectangle, anchored in its parent's, in canvas units with y up. The object's local position is the offset from
/// the anchors, and its local scale and turn act around the pivot, so the transform tweens work on widgets too.
/// </summary>
public sealed class RectTransform : Component
{
    const float SunkScale = 0.96f;
    const float SunkDepth = 7;

    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Added to the distance between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>When set, the anchors ride on this point of the world. The parent must fill the screen.</summary>
    public Transform? WorldAnchor { get; init; }

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY();
        set => Transform.LocalPosition = value.WithZ(0);
    }

    public Placement Placement => PlaceIn(PlacementOf(Transform.Parent));

    /// <summary>The size with the stretch between the anchors, before any scale.</summary>
    public Vector2 ActualSize => Placement.Rect.Size;

    public Rect ScreenRect => Placement.ScreenRect;

    /// <summary>The pivot, in pixels.</summary>
    public Vector2 ScreenPosition => Placement.ToScreen.Translation;

    /// <summary>A pressed button sinks here, where it cannot disturb the tweens on its transform.</summary>
    internal bool IsSunk { get; set; }

    internal Placement PlaceIn(in Placement parent)
    {
        var size = parent.Rect.Size * (AnchorMax - AnchorMin) + Size;
        var origin = parent.Rect.Min + parent.Rect.Size * AnchorPoint() + AnchoredPosition;
        var scale = Transform.LocalScale.XY();
        if (IsSunk)
        {
            origin.Y -= SunkDepth;
            scale *= SunkScale;
        }

        var across = Vector2.Transform(Vector2.UnitX, Transform.LocalRotation);
        var turnAndMove = new Matrix3x2(across.X, across.Y, -across.Y, across.X, origin.X, origin.Y);
        var rect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        return new Placement(rect, Matrix3x2.CreateScale(scale) * turnAndMove * parent.ToScreen);
    }

    static Placement PlacementOf(Transform? node)
    {
        if (node is null)
        {
            return new Placement(Rect.Between(Vector2.Zero, Screen.Size), Matrix3x2.Identity);
        }

        return node.GameObject.Find<Canvas>()?.Placement
            ?? node.GameObject.Find<RectTransform>()?.Placement
            ?? PlacementOf(node.Parent);
    }

    Vector2 AnchorPoint()
    {
        return WorldAnchor is not null && Camera.Main is { } camera
            ? camera.WorldToScreen(WorldAnchor.Position) / Screen.Size
            : AnchorMin + (AnchorMax - AnchorMin) * Pivot;
    }
}
