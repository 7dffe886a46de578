using Tautline.Driving.Plays;

namespace Tautline.Playtest.Solving;

/// <summary>A way to a situation, and how often a sloppy hand has got there by it.</summary>
sealed class Route(IReadOnlyList<Shot> shots, Situation situation, double inheritedReliability)
{
    /// <summary>How many tries the reliability of the route that this one grew from counts for.</summary>
    const double InheritedWeight = 2;

    int _arrivals;

    public IReadOnlyList<Shot> Shots => shots;

    public Situation Situation => situation;

    public int Tries { get; private set; }

    public double Reliability => (_arrivals + InheritedWeight * inheritedReliability) / (Tries + InheritedWeight);

    public void Record(bool arrived)
    {
        Tries++;
        _arrivals += arrived ? 1 : 0;
    }
}
