using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>The pieces that the sample ads share. None of them is green, so that no ad looks like the way on.</summary>
public static class AdParts
{
    /// <summary>The name of whichever button closes the full-screen ad, the native page or the dialog that is up.</summary>
    public const string CloseButton = "CloseAd";

    /// <summary>The name of every sample ad's call to action.</summary>
    public const string ActionButton = "AdAction";

    public const string FoldButton = "FoldAd";

    const string Tag = "SAMPLE AD";
    const int StarCount = 5;
    const float RaysTurnSeconds = 40;

    /// <summary>Where a full-screen ad has its countdown and then its close button.</summary>
    internal static readonly Place ClosePlace = At.TopRight(110, 115);

    /// <summary>Where a full-screen ad has its sample tag.</summary>
    internal static readonly Place TagPlace = At.TopLeft(190, 110).Sized(300, 72);

    static readonly Color TagColor = Color.Hex(0xFFE566);

    /// <summary>Says plainly that this is no real ad. The place is as high as the tag should be.</summary>
    internal static void AddSampleTag(this GameObject parent, Place place)
    {
        var height = place.Size!.Value.Y;
        var tag = parent.AddImage("frames/plate", place, TagColor).GameObject;
        tag.AddLabel(Tag, Lettering.Plain(Lettering.Ink), 0.5f * height, At.Fill(0.3f * height, 0, 0.3f * height, 0));
    }

    /// <summary>A call to action in the product's own colour. Its caption is the label below it.</summary>
    internal static PushButton AddAction(this GameObject parent, string caption, Color color, Place place)
    {
        var height = place.Size!.Value.Y;
        var button = parent.AddImage("frames/card", place, color).AsButton(ActionButton);
        button.GameObject.AddLabel(caption, Lettering.Plain(Lettering.Ink), 0.32f * height, At.Fill(30, 0, 30, 12));
        return button;
    }

    internal static void AddAction(this GameObject parent, SampleProduct product, Place place, Action clicked)
    {
        parent.AddAction(product.CallToAction, product.Accent, place).Clicked += clicked;
    }

    /// <summary>A row of stars over dim ones. Each is lit by its alpha.</summary>
    internal static Image[] AddStars(this GameObject parent, float rating, float size, Place place)
    {
        var row = parent.AddBox("Stars", place.Sized(StarCount * size, size));
        return [.. Enumerable.Range(0, StarCount).Select(AddStar)];

        Image AddStar(int index)
        {
            var spot = At.Left((index + 0.5f) * size).Sized(size);
            row.AddImage("icons/star", spot, Lettering.Ink.WithAlpha(0.3f));
            return row.AddImage("icons/star", spot, Color.White.WithAlpha(Math.Clamp(rating - index, 0, 1)));
        }
    }

    internal static void AddRays(this GameObject parent, Color color, Place place)
    {
        var rays = parent.AddImage("frames/rays", place, color.WithAlpha(0.5f)).Transform;
        rays.Spin(RaysTurnSeconds).In(TimeBase.Real);
    }

    /// <summary>A ring that empties around a number, where a close button is going to be.</summary>
    internal static (Image Ring, Label Number) AddCountdown(this GameObject parent, Place place)
    {
        var ring = parent.AddImage("frames/ring", place.Sized(130));
        ring.Fill = ImageFill.Radial;
        return (ring, parent.AddLabel("", Lettering.White, 56, place.Sized(80)));
    }

    internal static Label AddText(
        this GameObject parent, string text, TextStyle style, float size, Place place, TextAlignment alignment)
    {
        var label = parent.AddLabel(text, style, size, place);
        label.Alignment = alignment;
        label.Wraps = label.RectTransform.Size.Y >= 2 * size;
        return label;
    }
}
