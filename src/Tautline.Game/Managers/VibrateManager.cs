/*
 * Plays a haptic preset while the shared setting is on and a motor exists; on creation the
 * component registers itself as the singleton that Instance looks up.
 */
namespace Tautline.Game.Managers;

public sealed class VibrateManager : Component
{
    public static VibrateManager Instance => Runtime.Current.Singletons.Get<VibrateManager>();

    public required SharedVariable<bool> game_VibrateEnable { get; init; }

    /// <summary>None on a device without a motor.</summary>
    public required IHaptics? haptics { get; init; }

    public void Vibrate(HapticPreset preset)
    {
        if (game_VibrateEnable.Value)
        {
            haptics?.Play(preset);
        }
    }

    protected override void OnCreate() => Runtime.Current.Singletons.Register(this);
}
