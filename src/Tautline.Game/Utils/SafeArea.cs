namespace Tautline.Game.Utils;

/// <summary>Fits a panel that fills the screen into the part of it that is clear of notches and system bars.</summary>
public sealed class SafeArea : Component, IUpdatable
{
    RectTransform? Panel;
    Rect LastSafeArea;

    // A turn of the device shows here as well, for it swaps the two sides.
    Vector2 LastScreenSize;

    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;
    public bool Logging { get; init; }

    public void Update() => Refresh();

    protected override void OnCreate()
    {
        Panel = GameObject.Find<RectTransform>();
        if (Panel is null)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {GameObject.Name}");
            GameObject.Destroy();
        }

        Refresh();
    }

    void Refresh()
    {
        if (Panel is not null && (Screen.SafeArea != LastSafeArea || Screen.Size != LastScreenSize))
        {
            LastScreenSize = Screen.Size;
            ApplySafeArea(Panel, Screen.SafeArea);
        }
    }

    void ApplySafeArea(RectTransform panel, Rect area)
    {
        LastSafeArea = area;
        if (!ConformX)
        {
            area = area with { X = 0, Width = Screen.Width };
        }

        if (!ConformY)
        {
            area = area with { Y = 0, Height = Screen.Height };
        }

        var (anchorMin, anchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        if (Vector2.Min(anchorMin, anchorMax) is { X: >= 0, Y: >= 0 })
        {
            (panel.AnchorMin, panel.AnchorMax) = (anchorMin, anchorMax);
        }

        if (Logging)
        {
            Log.Info($"New safe area applied to {GameObject.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height}"
                + $" on full extents w={Screen.Width}, h={Screen.Height}");
        }
    }
}
