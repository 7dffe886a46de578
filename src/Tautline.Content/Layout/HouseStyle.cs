namespace Tautline.Content;

/// <summary>The buttons and dialogs that all screens share, so that they look like one game.</summary>
public static class HouseStyle
{
    /// <summary>Kept free at the bottom of every screen for a banner ad.</summary>
    public const float BannerRoom = 180;

    /// <summary>Kept free at the bottom of the result screens for the large ad.</summary>
    public const float MrecRoom = 750;

    static readonly Vector2 ButtonSize = new(600, 170);
    static readonly Vector2 IconButtonSize = new(140, 150);
    static readonly Color DimmerColor = Color.Hex(0x1B1254, alpha: 0.8f);

    // The parts of a button, as fractions of its height.
    const float CaptionSize = 0.35f;
    const float IconSize = 0.58f;
    const float SideMargin = 0.24f;
    const float FaceLift = 0.085f;

    /// <summary>A fat button. Its caption is the first label below it.</summary>
    public static PushButton AddButton(this GameObject parent, string name, ButtonStyle style, string caption, Place place)
    {
        place = place.Fitted(ButtonSize);
        var (width, height) = (place.Size!.Value.X, place.Size.Value.Y);
        var button = parent.AddImage(style.Art, place).AsButton(name, disabledSprite: Art.Load(ButtonStyle.DisabledArt));

        var iconRoom = style.Icon is null ? 0 : (IconSize + SideMargin / 2) * height;
        var captionRoom = width - 2 * SideMargin * height - iconRoom;
        var captionPlace = At.Center(iconRoom / 2, FaceLift * height).Sized(captionRoom);
        button.GameObject.AddLabel(caption, Lettering.White, CaptionSize * height, captionPlace);
        if (style.Icon is not null)
        {
            var captionWidth = MathF.Min(captionRoom, Lettering.White.Font.Measure(caption) * CaptionSize * height);
            var iconX = (IconSize * height - iconRoom - captionWidth) / 2;
            button.GameObject.AddImage(style.Icon, At.Center(iconX, FaceLift * height / 2).Sized(IconSize * height));
        }

        return button;
    }

    /// <summary>A small square button with an icon and no words.</summary>
    public static PushButton AddIconButton(
        this GameObject parent, string name, string icon, Place place, ButtonStyle? style = null)
    {
        place = place.Fitted(IconButtonSize);
        var height = place.Size!.Value.Y;
        var button = parent.AddImage((style ?? ButtonStyle.Neutral).Art, place).AsButton(name);
        button.GameObject.AddImage(icon, At.Center(0, FaceLift * height * 0.75f).Sized(IconSize * height));
        return button;
    }

    /// <summary>Plain words that decline. Its picture is the words; the finger gets more room than they take.</summary>
    public static PushButton AddTextButton(
        this GameObject parent, string name, string caption, Place place, TextStyle? style = null)
    {
        var box = parent.AddBox(name, place.Fitted(new Vector2(520, 110)));
        box.Add(new Label { Text = caption, Style = style ?? Lettering.Small, Size = 46 });
        return box.Add(new PushButton());
    }

    /// <summary>Darkens all that lies beneath and keeps presses from it.</summary>
    public static Image AddDimmer(this GameObject parent)
    {
        var dimmer = parent.AddColor("Dimmer", DimmerColor, At.Fill());
        dimmer.CatchesPointer = true;
        dimmer.GameObject.Add(new FadeIn(dimmer));
        return dimmer;
    }

    /// <summary>A title on a banner: <c>teal</c> or <c>violet</c>.</summary>
    public static Image AddRibbon(this GameObject parent, string title, Place place, string color = "teal")
    {
        var ribbon = parent.AddImage($"frames/ribbon-{color}", place.Fitted(new Vector2(820, 200)));
        ribbon.FadesChildren = true;
        ribbon.GameObject.AddLabel(title, Lettering.White, 72, At.Fill(left: 120, top: 30, right: 120, bottom: 78));
        return ribbon;
    }

    /// <summary>
    /// A dimmer, and on it a light card under a ribbon. Returns the card, whose top 150 units the ribbon covers.
    /// </summary>
    public static GameObject AddDialog(this GameObject parent, string title, Place place)
    {
        parent.AddDimmer();
        var card = parent.AddImage("frames/dialog", place).GameObject;
        card.Add(new PopIn());
        card.AddRibbon(title, At.Top(0, 44).Sized(place.Size!.Value.X + 90, 200));
        return card;
    }
}
