namespace Tautline.Engine;

/// <summary>Clicks when a press that began on its rectangle ends there, whether or not its picture can be seen.</summary>
public sealed class PushButton : Widget
{
    Sprite? _spriteWhenInteractable;

    public PushButton() => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>The picture on the button's own object.</summary>
    public Image Image => field ??= GameObject.Get<Image>();

    /// <summary>Whether it gives way under the finger.</summary>
    public bool Sinks { get; init; } = true;

    /// <summary>Shown in place of the picture while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; init; }

    /// <summary>A button that is not interactable still keeps presses from what lies under it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value && DisabledSprite is not null)
            {
                var shown = Image.Sprite;
                Image.Sprite = value ? _spriteWhenInteractable : DisabledSprite;
                _spriteWhenInteractable = shown;
            }

            field = value;
        }
    } = true;

    internal bool CanBePressed => Interactable && IsActiveAndEnabled;

    internal void SetPressed(bool pressed) => RectTransform.IsSunk = pressed && Sinks;

    internal void Click() => Clicked?.Invoke();
}
