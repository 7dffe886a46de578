using Tautline.Driving.Plays;

namespace Tautline.Playtest.Solving;

/// <summary>A play that wins with a steady hand, and how many sloppy tries of <see cref="Tries"/> it won.</summary>
sealed record RatedPlay(Play Play, int SloppyWins)
{
    public const int Tries = 24;

    /// <summary>High enough that half of any ten tries all but surely win, on every level at once.</summary>
    public const int ReliableWins = 22;

    public bool IsReliable => SloppyWins >= ReliableWins;
}
