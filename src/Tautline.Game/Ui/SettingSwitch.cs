using Tautline.Game.Managers;

namespace Tautline.Game.Ui;

/// <summary>Toggles one saved setting. Its own picture shows it on, and lets whatever lies beneath show it off.</summary>
public sealed class SettingSwitch : Component
{
    Image _image = null!;

    public required SharedVariable<bool> boolReference { get; init; }
    public required GameEvent event_SettingChange { get; init; }

    public void ChangeStatus()
    {
        boolReference.Value = !boolReference.Value;
        SetStatus(boolReference.Value);
        SoundManager.Instance.PlayClickSound();
        event_SettingChange.Raise();
    }

    public void SetStatus(bool value) => _image.Alpha = value ? 1 : 0;

    protected override void OnCreate()
    {
        _image = GameObject.Get<Image>();
        GameObject.Get<PushButton>().Clicked += ChangeStatus;
    }

    protected override void OnStart() => SetStatus(boolReference.Value);
}
