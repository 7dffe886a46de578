namespace Tautline.Content.Synthesis;

/// <summary>Everything that a file of assets/sounds says.</summary>
sealed class SoundRecipe
{
    public required IReadOnlyList<SoundLayer> Layers { get; init; }

    /// <summary>What the <see cref="LoudnessMeter"/> is to read for the finished sound.</summary>
    public required float Loudness { get; init; }

    /// <summary>The transposition of each variant. Each also has noise and scatter of its own.</summary>
    public required IReadOnlyList<float> Variants { get; init; }

    /// <summary>Seconds after which the sound begins again; what rings on past them is laid over its start.</summary>
    public double? Loop { get; init; }

    public Room? Room { get; init; }

    public Echo? Echo { get; init; }
}
