using Tautline.Driving.Plays;

namespace Tautline.Playtest.Solving;

/// <summary>Keeps the best of the winning plays that it is shown.</summary>
sealed class PlayJudge(int level, int seed)
{
    /// <summary>A play that loses this many of its first tries is not worth the rest.</summary>
    const int QuickLosses = 3;

    const int QuickTries = 6;

    readonly Random _random = new(seed);

    public RatedPlay? Best { get; private set; }

    /// <summary>A play is better when it wins more often, or, once that is often enough, when it has fewer shots.</summary>
    public void Consider(IReadOnlyList<Shot> shots)
    {
        if (Best is not { IsReliable: true })
        {
            TryReplaceBest(shots, winsNeeded: (Best?.SloppyWins ?? 0) + 1);
        }
        else if (shots.Count < Best.Play.Shots.Count)
        {
            TryReplaceBest(shots, RatedPlay.ReliableWins);
        }
    }

    /// <summary>Drops every shot that the best play can do without.</summary>
    public RatedPlay? Shorten()
    {
        for (var index = (Best?.Play.Shots.Count ?? 0) - 1; index >= 0; index--)
        {
            TryReplaceBest(Without(Best!.Play.Shots, index), Math.Min(Best.SloppyWins, RatedPlay.ReliableWins));
        }

        return Best;
    }

    /// <summary>The next shot waits for the dropped one's time as well, so that later timings hold.</summary>
    static List<Shot> Without(IReadOnlyList<Shot> shots, int index)
    {
        List<Shot> rest = [.. shots];
        rest.RemoveAt(index);
        if (index < rest.Count)
        {
            rest[index] = rest[index] with { Wait = MathF.Round(rest[index].Wait + shots[index].Wait, 2) };
        }

        return rest;
    }

    void TryReplaceBest(IReadOnlyList<Shot> shots, int winsNeeded)
    {
        var play = new Play(level, shots);
        if (!play.Wins(Hand.Steady))
        {
            return;
        }

        var hand = Hand.Sloppy(_random.Next());
        var losses = 0;
        for (var tried = 1; tried <= RatedPlay.Tries; tried++)
        {
            losses += play.Wins(hand) ? 0 : 1;
            var isHopeless = Best is not null && tried <= QuickTries && losses >= QuickLosses;
            if (isHopeless || RatedPlay.Tries - losses < winsNeeded)
            {
                return;
            }
        }

        Best = new RatedPlay(play, RatedPlay.Tries - losses);
    }
}
