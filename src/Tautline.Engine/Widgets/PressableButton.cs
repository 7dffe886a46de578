namespace Tautline.Engine;

/// <summary>A button that a tap on the centre of its rectangle, in pixels, would click now.</summary>
public readonly record struct PressableButton(PushButton Button, Rect ScreenRect)
{
    public string Name => Button.GameObject.Name;
}
