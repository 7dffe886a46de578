/*
 * Keeps the live particles of one emitter in a fixed array, whose first _count entries are alive
 * and in order of birth. Start sets the time to minus the delay, and each Advance then moves the
 * old particles before it emits new ones, so a newborn is first drawn where it was born. Stop ends
 * emission only and Clear removes particles only, so a full halt takes both. Draw changes none of
 * this state.
 */
namespace Tautline.Engine;

/// <summary>The running state of one emitter.</summary>
sealed class ParticleStream(ParticleEmitter emitter)
{
    // The ink line thins out with a shrinking particle, or a black dot would outlive it.
    const float MostInkPerSize = 0.25f;

    readonly Particle[] _particles = new Particle[emitter.Capacity];
    int _count;
    float _time;
    float _particlesDue;
    bool _emitting;
    bool _burstDue;

    /// <summary>
    /// Emission counts as on during the delay, so an emitter still waiting to begin is playing.
    /// </summary>
    public bool IsPlaying => _emitting || _count > 0;

    public int Count => _count;

    public void Start(in EmitterFrame frame)
    {
        (_emitting, _burstDue) = (true, true);
        (_time, _particlesDue) = (-emitter.Delay, 0);
        // With no delay the burst appears at once; with one, the time is still below zero and
        // nothing is born.
        Advance(0, frame);
    }

    public void Stop() => _emitting = false;

    public void Clear() => _count = 0;

    public void Advance(float deltaTime, in EmitterFrame frame)
    {
        Move(deltaTime);
        _time += deltaTime;
        if (_emitting && _time >= 0)
        {
            Emit(deltaTime, frame);
        }
    }

    public void Draw(DrawList list, in EmitterFrame frame)
    {
        if (emitter.Ink > 0)
        {
            // All the ink goes down before any fill, so fills cover the lines where particles
            // overlap.
            DrawPass(list, frame, asInk: true);
        }

        DrawPass(list, frame, asInk: false);
    }

    // The survivors close ranks in order, so that overlapping particles never swap places in the picture.
    void Move(float deltaTime)
    {
        var keptSpeed = MathF.Exp(-emitter.Drag * deltaTime);
        var survivors = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += deltaTime;
            if (particle.Age < particle.Lifetime)
            {
                // Velocity is relative to the birth frame, so the screen's down is turned back by
                // that frame's roll.
                var down = -EmitterFrame.UpAt(-particle.Frame.Roll);
                particle.Velocity = keptSpeed * particle.Velocity + emitter.Gravity * deltaTime * down;
                particle.Position += particle.Velocity * deltaTime;
                particle.Rotation += particle.Spin * deltaTime;
                // The write index never runs ahead of the particle being read, so none is
                // overwritten unread.
                _particles[survivors++] = particle;
            }
        }

        _count = survivors;
    }

    void Emit(float deltaTime, in EmitterFrame frame)
    {
        var random = Chance.Cosmetic;
        for (var index = 0; _burstDue && index < emitter.Burst; index++)
        {
            // One random place in each equal slice: in a burst of 4, index 1 falls between 0.25
            // and 0.5 of the fan.
            Spawn(frame, (index + random.NextSingle()) / emitter.Burst, random);
        }

        _burstDue = false;
        // An emitter with no rate ends here, right after its burst.
        _emitting = emitter.Rate > 0 && _time < emitter.Duration;
        _particlesDue += emitter.Rate * deltaTime;
        // The fraction left over carries to the next frame: at 0.64 due a frame, the first spawns
        // none and the second spawns one and keeps 0.28.
        for (; _emitting && _particlesDue >= 1; _particlesDue--)
        {
            Spawn(frame, random.NextSingle(), random);
        }
    }

    void Spawn(in EmitterFrame frame, float placeInFan, Random random)
    {
        if (_count == _particles.Length)
        {
            return;
        }

        // Places 0, 0.5 and 1 in a fan of 90 degrees lie at -45, 0 and 45 degrees from the
        // heading.
        var heading = EmitterFrame.UpAt(float.DegreesToRadians(emitter.Heading + (placeInFan - 0.5f) * emitter.Spread));
        var placeInBox = emitter.Box * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        _particles[_count++] = new Particle
        {
            Frame = frame,
            Position = emitter.Offset.XY() + placeInBox + heading * emitter.Radius.Draw(random),
            Velocity = heading * emitter.Speed.Draw(random),
            Rotation = float.DegreesToRadians(emitter.Rotation.Draw(random)),
            Spin = float.DegreesToRadians(emitter.Spin.Draw(random)),
            Size = emitter.Size.Draw(random),
            Lifetime = emitter.Lifetime.Draw(random),
        };
    }

    void DrawPass(DrawList list, in EmitterFrame objectFrame, bool asInk)
    {
        var depthOffset = list.View.Deeper(emitter.Offset.Z);
        foreach (ref readonly var particle in _particles.AsSpan(0, _count))
        {
            var frame = emitter.Local ? objectFrame : particle.Frame;
            var life = particle.Age / particle.Lifetime;
            var color = emitter.ColorOverLifetime.Evaluate(life);
            var size = particle.Size * emitter.SizeOverLifetime.Evaluate(life) * new Vector2(emitter.Aspect, 1);
            var roll = frame.Roll + particle.Rotation;
            if (emitter.Stretch is { } stretch)
            {
                roll += EmitterFrame.RollOf(particle.Velocity);
                size.Y *= 1 + stretch * particle.Velocity.Length();
            }

            if (asInk)
            {
                // Counts both sides: with ink 0.1, a particle 0.2 wide gets 0.05 a side and
                // becomes 0.3 wide.
                size += new Vector2(2 * MathF.Min(emitter.Ink, MostInkPerSize * size.X));
                color = emitter.InkColor.WithAlpha(color.A);
            }

            var center = frame.Origin + depthOffset + (frame.Scale * frame.Turn(particle.Position)).WithZ(0);
            var half = frame.Scale / 2 * size;
            // Half the diagonal encloses the sprite at any roll.
            if (list.View.Sees(center, new Vector3(new Vector2(half.Length()), 0)))
            {
                var up = EmitterFrame.UpAt(roll).WithZ(0);
                list.World.AddSprite(emitter.Material, center, half.X * up.TurnedRight(), half.Y * up, color);
            }
        }
    }
}
