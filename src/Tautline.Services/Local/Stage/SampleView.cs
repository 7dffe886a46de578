namespace Tautline.Services;

/// <summary>A sample ad that shares the screen with the game: a banner, the MREC or a native ad of the plugin.</summary>
public sealed class SampleView
{
    public const float BannerHeight = 50;
    public const float ExpandedBannerHeight = 120;

    const float ExpandedSeconds = 4;

    /// <summary>A player who touched the game this lately is busy with it.</summary>
    const float BusySeconds = 1;

    float _secondsOnScreen;

    internal SampleView(SampleShape shape, Rect area) => (Shape, Area) = (shape, area);

    /// <summary>Raised once for each product, when it is first seen.</summary>
    internal event Action? Impression;

    internal event Action? Clicked;

    internal event Action? Collapsed;

    public SampleShape Shape { get; internal set; }

    /// <summary>In density-independent units from the bottom left, so it holds when the window is resized.</summary>
    public Rect Area { get; internal set; }

    /// <summary>None until an ad has loaded.</summary>
    public SampleProduct? Product { get; private set; }

    /// <summary>Loaded, asked for, and under no other ad.</summary>
    public bool IsOnScreen { get; private set; }

    internal bool IsRequested { get; set; }

    internal bool HasBeenSeen { get; private set; }

    internal bool WantsScreen => IsRequested && Product is not null;

    public void Click() => Clicked?.Invoke();

    /// <summary>Folds an expanded banner down to a plain one.</summary>
    public void Collapse()
    {
        if (Shape == SampleShape.ExpandedBanner)
        {
            Shape = SampleShape.Banner;
            Area = Strip(BannerEdge.Bottom);
            Collapsed?.Invoke();
        }
    }

    internal static Rect Strip(BannerEdge edge, float height = BannerHeight)
    {
        var bottom = edge == BannerEdge.Bottom ? 0 : Screen.Height / Screen.Density - height;
        return new Rect(0, bottom, ScreenState.WidthInUnits, height);
    }

    internal void Fill(SampleProduct product) => (Product, HasBeenSeen, _secondsOnScreen) = (product, false, 0);

    /// <summary>
    /// An expanded banner folds by itself or at the first touch of the game, and does not open on a busy player, so it never
    /// stands over a level in play.
    /// </summary>
    internal void Update(double secondsSinceTouch)
    {
        var opensOnBusyPlayer = _secondsOnScreen == 0 && secondsSinceTouch < BusySeconds;
        var isGameTouched = Pointer.WasPressed && !Area.Contains(Pointer.Position / Screen.Density);
        _secondsOnScreen += Time.RealDeltaTime;
        if (opensOnBusyPlayer || isGameTouched || _secondsOnScreen > ExpandedSeconds)
        {
            Collapse();
        }
    }

    internal void SetOnScreen(bool onScreen)
    {
        IsOnScreen = onScreen;
        if (onScreen && !HasBeenSeen)
        {
            HasBeenSeen = true;
            Impression?.Invoke();
        }
    }
}
