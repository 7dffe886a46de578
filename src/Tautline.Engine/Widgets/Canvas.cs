namespace Tautline.Engine;

/// <summary>
/// The root of a tree of widgets. It fills the screen wherever its object hangs and however that is posed. Children are drawn
/// over their parent, and later children over earlier ones.
/// </summary>
public sealed class Canvas : Component, IDrawable
{
    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);

    /// <summary>On a screen of another shape, 0 keeps the reference width and 1 the reference height.</summary>
    public float Match { get; init; }

    /// <summary>A canvas covers those of a lower order, and takes presses before them.</summary>
    public int SortOrder { get; init; }

    /// <summary>While this canvas runs, neither the game nor any canvas under it sees the pointer.</summary>
    public bool TakesAllInput { get; init; }

    /// <summary>
    /// The camera whose picture it lies over, for a canvas that outlives scenes. Its layout does not depend on it.
    /// </summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    internal Placement Placement => new(Rect.Between(Vector2.Zero, Screen.Size / Scale), Matrix3x2.CreateScale(Scale));

    public void Draw(DrawList list)
    {
        list.Screen.Order = SortOrder;
        DrawChildren(list.Screen, Transform, Placement, alpha: 1);
    }

    /// <summary>Adds the objects that catch the pointer at a pixel, the topmost first.</summary>
    internal void HitTest(Vector2 pixel, List<GameObject> hits) => HitChildren(Transform, Placement, pixel, hits);

    static bool BelongsHere(GameObject child) => child.IsActive && child.Find<Canvas>() is null;

    static Placement Place(GameObject widget, in Placement parent) => widget.Find<RectTransform>()?.PlaceIn(parent) ?? parent;

    static void DrawChildren(ScreenShapes shapes, Transform parent, in Placement placement, float alpha)
    {
        for (var index = 0; index < parent.Children.Count; index++)
        {
            var child = parent.Children[index].GameObject;
            if (BelongsHere(child))
            {
                DrawTree(shapes, child, Place(child, placement), alpha);
            }
        }
    }

    static void DrawTree(ScreenShapes shapes, GameObject widget, in Placement placement, float alpha)
    {
        if (placement.ToScreen.GetDeterminant() == 0)
        {
            return;
        }

        var graphic = Running<Graphic>(widget);
        var mask = Running<Mask>(widget);
        if (mask is null or { ShowsGraphic: true })
        {
            graphic?.Draw(shapes, placement, alpha);
        }

        mask?.Begin(shapes, graphic, placement);
        DrawChildren(shapes, widget.Transform, placement, graphic is { FadesChildren: true } ? alpha * graphic.Alpha : alpha);
        mask?.End(shapes, graphic);
    }

    static void HitChildren(Transform parent, in Placement placement, Vector2 pixel, List<GameObject> hits)
    {
        for (var index = parent.Children.Count - 1; index >= 0; index--)
        {
            var child = parent.Children[index].GameObject;
            if (BelongsHere(child))
            {
                HitTree(child, Place(child, placement), pixel, hits);
            }
        }
    }

    static void HitTree(GameObject widget, in Placement placement, Vector2 pixel, List<GameObject> hits)
    {
        var inside = placement.Contains(pixel);
        if (inside || Running<Mask>(widget) is null)
        {
            HitChildren(widget.Transform, placement, pixel, hits);
        }

        if (inside && CatchesPointer(widget))
        {
            hits.Add(widget);
        }
    }

    static bool CatchesPointer(GameObject widget)
    {
        for (var index = 0; index < widget.Components.Count; index++)
        {
            if (widget.Components[index] is Widget { CatchesPointer: true, IsActiveAndEnabled: true })
            {
                return true;
            }
        }

        return false;
    }

    static T? Running<T>(GameObject widget) where T : Component
    {
        return widget.Find<T>() is { IsActiveAndEnabled: true } found ? found : null;
    }
}
