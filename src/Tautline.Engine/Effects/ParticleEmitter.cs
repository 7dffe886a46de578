namespace Tautline.Engine;

/// <summary>One kind of particle in an effect. Angles are degrees, anticlockwise on the screen from the effect's up.</summary>
public sealed record ParticleEmitter
{
    public required Material Material { get; init; }

    /// <summary>How many appear at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Whether its particles go along with the object, or stay behind where they were born.</summary>
    public bool Local { get; init; }

    /// <summary>From the object. Depth only decides what hides the particles: it does not move them on the screen.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The size of a box in which particles are born.</summary>
    public Vector2 Box { get; init; }

    /// <summary>How far along its heading a particle is born, which makes a disc, a ring or an arc.</summary>
    public FloatRange Radius { get; init; }

    public float Heading { get; init; }

    /// <summary>The width of the fan of headings. A burst covers it evenly.</summary>
    public float Spread { get; init; }

    public FloatRange Speed { get; init; }

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays.</summary>
    public float Drag { get; init; }

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>A particle's height.</summary>
    public FloatRange Size { get; init; } = 1;

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    public Curve SizeOverLifetime { get; init; } = new((0, 1));

    public Gradient ColorOverLifetime { get; init; } = Gradient.White;

    public FloatRange Rotation { get; init; }

    public FloatRange Spin { get; init; }

    /// <summary>When set, a particle points along its flight and grows by this fraction for each unit of speed.</summary>
    public float? Stretch { get; init; }

    /// <summary>The width of one ink line around all its particles together, which merges them into a cartoon cloud.</summary>
    public float Ink { get; init; }

    public Color InkColor { get; init; } = Color.Black;

    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Most)) + 1;
}
