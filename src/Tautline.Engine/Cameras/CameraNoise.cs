namespace Tautline.Engine;

/// <summary>Shakes the <see cref="VirtualCamera"/> on its object.</summary>
public sealed class CameraNoise : Component
{
    // The sway for an amplitude of 1, as a fraction of the lens size, so that a shake looks the same at any zoom.
    const float Reach = 0.03f;

    // Slow motion calms a shake but must not stop it.
    const float SlowestPace = 0.4f;

    // Radians a second. They share no period, so the sway never repeats.
    static readonly Vector2 SlowWaves = new(61, 73);
    static readonly Vector2 FastWaves = new(107, 131);

    float _phase;

    public float Amplitude { get; set; }

    /// <summary>Advances by a frame and gives the view's offset for a lens of size 1.</summary>
    internal Vector2 NextOffset()
    {
        if (Amplitude == 0)
        {
            _phase = 0;
            return Vector2.Zero;
        }

        var pace = Math.Clamp(Time.Scale, SlowestPace, 1);
        _phase += pace * Time.UnscaledDeltaTime;
        var sway = Vector2.Sin(_phase * SlowWaves) + Vector2.Sin(_phase * FastWaves) / 2;
        return Amplitude * Reach * pace * sway;
    }
}
