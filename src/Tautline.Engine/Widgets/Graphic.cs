namespace Tautline.Engine;

/// <summary>A widget that can be seen. An object has one at most.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the widgets below fade along with this one, as a button's caption does.</summary>
    public bool FadesChildren { get; set; }

    /// <summary>Kept within 0..1, so that an ease may overshoot.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0, 1));
    }

    public Tween FadeTo(float alpha, float duration) => Tween.Value(this, Alpha, alpha, duration, value => Alpha = value);

    internal void Draw(ScreenShapes shapes, in Placement placement, float inheritedAlpha)
    {
        var alpha = Alpha * inheritedAlpha;
        if (alpha > 0)
        {
            Paint(shapes, placement, Color.WithAlpha(alpha));
        }
    }

    protected internal abstract void Paint(ScreenShapes shapes, in Placement placement, Color tint);
}
