namespace Tautline.Engine;

/// <summary>A sound whose samples are baked when first needed, so a game that nobody hears never pays for them.</summary>
/// <param name="name">What the sound is called; its variants share the name.</param>
/// <param name="bake">Makes the samples, in the format of the <see cref="Mixer"/>. Runs once, on any thread.</param>
public sealed class AudioClip(string name, Func<short[]> bake)
{
    readonly Lazy<short[]> _samples = new(bake);
    int _isWarming;

    public string Name => name;

    public bool IsBaked => _samples.IsValueCreated;

    /// <summary>Left and right in turn. Waits for the bake, so frames and the device ask <see cref="IsBaked"/> first.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    /// <summary>Bakes the samples on the calling thread.</summary>
    public void Bake() => _ = _samples.Value;

    /// <summary>Has the samples baked in the background.</summary>
    public void Warm()
    {
        if (!IsBaked && Interlocked.Exchange(ref _isWarming, 1) == 0)
        {
            _ = Task.Run(Bake);
        }
    }

    public override string ToString() => name;
}
