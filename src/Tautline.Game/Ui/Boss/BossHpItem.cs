namespace Tautline.Game.Ui.Boss;

/// <summary>One hit point of a boss's bar, shown by the fill of its own image.</summary>
public sealed class BossHpItem : Component
{
    const float DrainTime = 0.1f;

    bool _active = true;
    Tween? _drain;

    Image Image => field ??= GameObject.Get<Image>();

    public bool IsActive() => _active;

    public void Disable()
    {
        _active = false;
        _drain = Image.FillTo(0, DrainTime).Linear();
    }

    public void Clear()
    {
        _active = true;
        _drain?.Kill();
        Image.FillAmount = 1;
    }
}
