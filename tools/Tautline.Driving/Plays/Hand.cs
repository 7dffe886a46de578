namespace Tautline.Driving.Plays;

/// <summary>Makes shots in a game, exactly or as far off as a casual player's.</summary>
public sealed class Hand
{
    const float SloppyDegrees = 2;
    const float SloppySeconds = 0.1f;

    readonly Random? _errors;

    Hand(Random? errors) => _errors = errors;

    public static Hand Steady { get; } = new(errors: null);

    public static Hand Sloppy(int seed) => new(new Random(seed));

    /// <summary>Stops early when the level ends.</summary>
    public void Make(GameDriver game, IEnumerable<Shot> shots)
    {
        foreach (var shot in shots)
        {
            game.TryRunUntil(() => game.IsFinished, Math.Max(0, shot.Wait + Error(SloppySeconds)));
            if (game.IsFinished)
            {
                return;
            }

            game.Shoot(shot.Aim, shot.Hold, Error(SloppyDegrees));
        }
    }

    float Error(float largest) => _errors?.Between(-largest, largest) ?? 0;
}
