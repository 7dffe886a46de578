using Tautline.Game.Utils;

namespace Tautline.Game.Weapons;

/// <summary>A line whose tip races out to a point, with a wave along it that a damped spring lets die away.</summary>
public abstract class WavyRope : Component
{
    readonly Spring _spring = new();

    /// <summary>The number of segments.</summary>
    public required int quality { get; init; }

    public required float damper { get; init; }
    public required float strength { get; init; }

    /// <summary>The kick that the spring gets in a shot's first frame.</summary>
    public required float velocity { get; init; }

    /// <summary>The number of half waves along the rope.</summary>
    public required float waveCount { get; init; }

    public required float waveHeight { get; init; }

    /// <summary>How much of the wave shows, from the origin at 0 to the tip at 1.</summary>
    public required Curve affectCurve { get; init; }

    protected LineRenderer LineRenderer => field ??= GameObject.Get<LineRenderer>();

    /// <summary>The tip as it is drawn.</summary>
    protected Vector3 CurrentGrapplePosition { get; private set; }

    /// <summary>Hides the rope. Given its origin, the next shot grows out of that.</summary>
    protected void TakeIn(Vector3? origin)
    {
        CurrentGrapplePosition = origin ?? CurrentGrapplePosition;
        _spring.Reset();
        LineRenderer.PositionCount = 0;
    }

    /// <summary>Advances the rope by a frame.</summary>
    /// <param name="tipRate">The share of its distance to the target that the tip closes, a second.</param>
    protected void DrawRope(Vector3 origin, Vector3 target, float tipRate)
    {
        if (LineRenderer.PositionCount == 0)
        {
            _spring.SetVelocity(velocity);
            LineRenderer.PositionCount = quality + 1;
        }

        _spring.SetDamper(damper);
        _spring.SetStrength(strength);
        _spring.Update(Time.DeltaTime);
        CurrentGrapplePosition = Vector3.Lerp(CurrentGrapplePosition, target, Math.Clamp(tipRate * Time.DeltaTime, 0, 1));

        var crest = Vector3.Transform(Vector3.UnitY, Rotations.Look(target - origin)) * (waveHeight * _spring.Value);
        for (var index = 0; index <= quality; index++)
        {
            var along = (float)index / quality;
            var wave = MathF.Sin(along * waveCount * MathF.PI) * affectCurve.Evaluate(along);
            LineRenderer.SetPosition(index, Vector3.Lerp(origin, CurrentGrapplePosition, along) + crest * wave);
        }
    }
}
