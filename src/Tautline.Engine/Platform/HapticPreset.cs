/*
 * Lists the presets that a caller can pass to IHaptics.Play.
 */
namespace Tautline.Engine;

public enum HapticPreset
{
    LightImpact,
    MediumImpact,
}
