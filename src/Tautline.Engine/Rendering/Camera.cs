namespace Tautline.Engine;

/// <summary>Looks along +z from its object's x and y. It does not turn, and its z plays no part.</summary>
public sealed class Camera : Component
{
    public static readonly Vector2 DefaultShear = new(0.2f, 0.3f);

    /// <summary>The first enabled camera, through which the frame is drawn.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Runtime.Current.Active<Camera>())
            {
                return camera;
            }

            return null;
        }
    }

    /// <summary>Half the height of the view.</summary>
    public float OrthographicSize { get; set; } = 6;

    /// <summary>How far right and up a point slides for each unit that it lies behind z = 0.</summary>
    public Vector2 Shear { get; set; } = DefaultShear;

    public Color Background { get; set; } = Color.Black;

    /// <summary>When set, only what passes this test is drawn, canvases included.</summary>
    public Predicate<IDrawable>? Shows { get; set; }

    public CameraView View => new(Transform.Position.XY(), OrthographicSize, (float)Screen.Width / Screen.Height, Shear);

    /// <summary>The point of the plane z = 0 under a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) => View.ViewportToWorld(pixel / Screen.Size);

    public Vector2 WorldToScreen(Vector3 point) => View.WorldToViewport(point) * Screen.Size;

    /// <summary>Whether a box touches the view volume.</summary>
    public bool IsVisible(Bounds bounds) => View.Sees(bounds);
}
