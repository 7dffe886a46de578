namespace Tautline.Content;

/// <summary>The plain pieces of a layout. Each adds a child and returns the component that the caller will want.</summary>
public static class Widgets
{
    /// <summary>Gives the object itself a rectangle, as the first step of a widget's recipe.</summary>
    public static RectTransform PlaceAt(this GameObject self, Place place)
    {
        var rect = self.Add(new RectTransform { AnchorMin = place.AnchorMin, AnchorMax = place.AnchorMax });
        rect.Size = place.Size ?? Vector2.Zero;
        rect.AnchoredPosition = place.Offset;
        return rect;
    }

    /// <summary>An empty rectangle that groups other widgets.</summary>
    public static GameObject AddBox(this GameObject parent, string name, Place place)
    {
        return parent.AddChild(name, self => self.PlaceAt(place));
    }

    /// <summary>A picture from <see cref="Art"/>, at its own size unless the place has one.</summary>
    public static Image AddImage(this GameObject parent, string art, Place place, Color? tint = null)
    {
        return parent.AddImage(Art.Load(art), place, tint);
    }

    public static Image AddImage(this GameObject parent, Sprite sprite, Place place, Color? tint = null)
    {
        var box = parent.AddBox(sprite.Name, place.Fitted(sprite.Size));
        return box.Add(new Image { Sprite = sprite, Color = tint ?? Color.White });
    }

    /// <summary>A rectangle of plain colour.</summary>
    public static Image AddColor(this GameObject parent, string name, Color color, Place place)
    {
        return parent.AddBox(name, place).Add(new Image { Color = color });
    }

    /// <summary>Text that shrinks to stay inside the place. A place without a size takes that of the text.</summary>
    public static Label AddLabel(this GameObject parent, string text, TextStyle style, float size, Place place)
    {
        var box = place switch
        {
            { Size: null } => place.Sized(MathF.Ceiling(style.Font.Measure(text) * size), size),
            { Size: { X: > 0, Y: 0 } given } => place.Sized(given.X, size),
            _ => place,
        };
        return parent.AddBox("Label", box).Add(new Label { Text = text, Style = style, Size = size });
    }

    /// <summary>Makes a picture pressable. Its name is what the playtest tool lists, so it should be the only one.</summary>
    public static PushButton AsButton(this Image image, string name, Sprite? disabledSprite = null)
    {
        image.GameObject.Name = name;
        image.FadesChildren = true;
        return image.GameObject.Add(new PushButton { DisabledSprite = disabledSprite });
    }

    /// <summary>Switches the widget's object off, for one that starts hidden.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.GameObject.SetActive(false);
        return widget;
    }
}
