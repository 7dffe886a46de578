namespace Tautline.Engine;

/// <summary>
/// Plays an effect in the screen's plane at its object, whose up axis aims it and whose scale sizes it.
/// Deactivating the object ends the effect at once.
/// </summary>
public sealed class ParticleSystem : Component, ILateUpdatable, IDrawable
{
    ParticleStream[] _streams = [];

    public required ParticleEffect Effect { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The longest life of a particle of the first emitter.</summary>
    public float StartLifetime => Effect.Emitters[0].Lifetime.Most;

    /// <summary>How a particle of the first emitter grows.</summary>
    public Curve SizeOverLifetime => Effect.Emitters[0].SizeOverLifetime;

    internal int ParticleCount => _streams.Sum(stream => stream.Count);

    EmitterFrame Frame => new(
        Effect.Overlay ? Transform.Position.WithZ(0) : Transform.Position,
        Effect.Upright ? 0 : EmitterFrame.RollOf(Transform.Up.XY().NormalizedOrZero()),
        Transform.WorldScale.Y);

    /// <summary>Starts from the beginning. An inactive object plays nothing.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (_streams.Length == 0)
        {
            _streams = [.. Effect.Emitters.Select(emitter => new ParticleStream(emitter))];
        }

        IsPlaying = true;
        foreach (var stream in _streams)
        {
            stream.Clear();
            stream.Start(Frame);
        }
    }

    /// <summary>Emits no more, and lets the live particles finish.</summary>
    public void Stop()
    {
        foreach (var stream in _streams)
        {
            stream.Stop();
        }
    }

    /// <summary>Stops, and removes the live particles too.</summary>
    public void Clear()
    {
        IsPlaying = false;
        foreach (var stream in _streams)
        {
            stream.Stop();
            stream.Clear();
        }
    }

    public void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var deltaTime = MathF.Max(Time.DeltaTime, Effect.SlowestPace * Time.UnscaledDeltaTime);
        var frame = Frame;
        IsPlaying = false;
        foreach (var stream in _streams)
        {
            stream.Advance(deltaTime, frame);
            IsPlaying |= stream.IsPlaying;
        }
    }

    public void Draw(DrawList list)
    {
        if (!IsPlaying)
        {
            return;
        }

        var frame = Frame;
        foreach (var stream in _streams)
        {
            stream.Draw(list, frame);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Clear();
}
