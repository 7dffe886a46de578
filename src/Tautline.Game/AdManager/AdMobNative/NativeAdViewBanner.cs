namespace Tautline.Game;

/// <summary>A strip of native ad views side by side.</summary>
public sealed class NativeAdViewBanner : SGTMB<NativeAdViewBanner>
{
    const float SecondsBetweenLoads = 5;
    const float IconShare = 0.92f;

    /// <summary>The placement of every view.</summary>
    public string position { get; init; } = "banner";

    /// <summary>Builds an object with a <see cref="NativeAdView"/>, anchored and pivoted at its bottom left.</summary>
    public required Recipe viewTemplate { get; init; }

    /// <summary>From left to right. A key that no record holds still gets a view, which loads the fallback record.</summary>
    public required IReadOnlyList<string> keys { get; init; }

    public required RectTransform container { get; init; }

    /// <param name="screenY">Where the strip's container is anchored.</param>
    /// <param name="height">The strip's height in pixels.</param>
    public void Initiate(float screenY, float height)
    {
        var own = GameObject.Get<RectTransform>().Placement.Rect;
        var unitsPerPixel = own.Height / Screen.Height;
        Log.Warning($"{height}");
        Log.Warning($"({own.Width}, {own.Height})");
        Log.Warning($"{unitsPerPixel}");

        container.Transform.LocalPosition = new Vector3(0, screenY, 0);
        container.Size = new Vector2(own.Width, unitsPerPixel * height);
        for (var index = 0; index < keys.Count; index++)
        {
            AddView(index, container.Size with { X = own.Width / keys.Count });
        }
    }

    public void Show() => container.GameObject.SetActive(true);

    public void Hide() => container.GameObject.SetActive(false);

    /// <summary>Moves the left edge of a widget that stretches across its parent, and no other edge.</summary>
    static void SetLeftOffset(RectTransform widget, float offset)
    {
        var shift = offset - (widget.Transform.LocalPosition.X - widget.Size.X * widget.Pivot.X);
        widget.Size -= new Vector2(shift, 0);
        widget.Transform.LocalPosition += new Vector3(shift * (1 - widget.Pivot.X), 0, 0);
    }

    void AddView(int index, Vector2 size) => container.GameObject.AddChild(keys[index], self =>
    {
        viewTemplate(self);
        self.Transform.LocalPosition = new Vector3(size.X * index, 0, 0);
        self.Get<RectTransform>().Size = size;

        var view = self.Get<NativeAdView>();
        view.placement = position;
        view.key = keys[index];
        view.loadDelayTime = SecondsBetweenLoads * index;
        if (view.iconImage is { } icon)
        {
            icon.GameObject.Get<RectTransform>().Size = new Vector2(IconShare * size.Y);
            icon.Transform.LocalPosition = new Vector3(size.Y / 2, -size.Y / 2, 0);
        }

        if (view.headlineText is { } headline)
        {
            SetLeftOffset(headline.GameObject.Get<RectTransform>(), size.Y);
        }
    });
}
