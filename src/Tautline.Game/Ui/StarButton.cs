namespace Tautline.Game.Ui;

/// <summary>One star of the rate-us screen. Its object carries the button.</summary>
public sealed class StarButton : Component
{
    /// <summary>Shown while the star is lit.</summary>
    public required Image on { get; init; }

    public bool enable { get; private set; }

    /// <summary>Its number, from 1.</summary>
    public int star { get; set; }

    public void SetEnable(bool value)
    {
        enable = value;
        on.GameObject.SetActive(value);
    }

    protected override void OnStart() => SetEnable(enable);
}
