namespace Tautline.Game.Blocks;

/// <summary>A level object that hums for as long as the sound setting is on.</summary>
public class AudioLoopBlock : Component, IUpdatable
{
    public required AudioSource audioSource { get; init; }

    public required SharedVariable<bool> setting_SoundEnable { get; init; }

    public void PlaySfx() => audioSource.Enabled = setting_SoundEnable.Value;

    // The settings screen opens over a running level, so the setting can change at any time.
    public virtual void Update() => PlaySfx();

    protected override void OnStart() => PlaySfx();
}
