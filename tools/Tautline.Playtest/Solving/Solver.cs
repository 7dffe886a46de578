using System.Diagnostics;
using Tautline.Driving;
using Tautline.Driving.Plays;

namespace Tautline.Playtest.Solving;

/// <summary>
/// Finds a play that wins a level even with a sloppy hand. It keeps a route to each situation that it has seen, and again
/// and again replays a promising one sloppily and tries a few new shots from its end.
/// </summary>
sealed class Solver(int level, int seed)
{
    const int ShotsPerExcursion = 4;
    const int ExcursionsForShorterPlay = 120;
    const float ShareInMidAir = 0.08f;
    const float LongestMove = 5;

    /// <summary>A pause after a landing that keeps a hand that is early from shooting in mid-air.</summary>
    const float Breath = 0.3f;

    const double WorthOfProgress = 4;
    const double StressOnReliability = 4;
    const double CostOfShot = 0.8;
    const double FirstReliability = 0.9;

    readonly Random _random = new(seed);
    readonly Dictionary<Situation, Route> _routes = [];
    readonly PlayJudge _judge = new(level, seed);

    /// <summary>The most blows that any try has landed, which tells a designer where an unsolved level sticks.</summary>
    public int FurthestProgress => _routes.Keys.Max(situation => situation.Progress);

    /// <summary>Ends soon after the first reliable play; otherwise gives the best found in the time, if any.</summary>
    public RatedPlay? Solve(TimeSpan timeLimit)
    {
        using (var game = GameDriver.Playing(level))
        {
            Remember([], Situation.Of(game), reliability: 1);
        }

        // A stored play, which may be a designer's own, gives way only to a better one.
        if (Play.IsStored(level))
        {
            _judge.Consider(Play.Load(level).Shots);
        }

        var clock = Stopwatch.StartNew();
        var excursionsLeft = ExcursionsForShorterPlay;
        while (clock.Elapsed < timeLimit && excursionsLeft > 0)
        {
            excursionsLeft -= _judge.Best is { IsReliable: true } ? 1 : 0;
            if (Explore(PickRoute()) is { } winningShots)
            {
                _judge.Consider(winningShots);
            }
        }

        return _judge.Shorten();
    }

    static double Worth(Route route)
    {
        return Math.Pow(route.Reliability, StressOnReliability) * Math.Pow(CostOfShot, route.Shots.Count);
    }

    static double Weight(Route route) => Worth(route) * Math.Pow(WorthOfProgress, route.Situation.Progress) / (1 + route.Tries);

    /// <summary>Draws one by lot, each as likely as its weight says.</summary>
    Route PickRoute()
    {
        var draw = _random.NextDouble() * _routes.Values.Sum(Weight);
        foreach (var route in _routes.Values)
        {
            draw -= Weight(route);
            if (draw <= 0)
            {
                return route;
            }
        }

        return _routes.Values.Last();
    }

    /// <summary>Returns the shots when they won the level.</summary>
    List<Shot>? Explore(Route route)
    {
        using var game = GameDriver.Playing(level);
        Hand.Sloppy(_random.Next()).Make(game, route.Shots);
        var waitingSince = Time.RealNow;
        game.TryRunUntil(() => game.IsAtRest, LongestMove);

        var arrived = !game.IsLost && Situation.Of(game).Progress >= route.Situation.Progress;
        route.Record(arrived);
        if (!arrived)
        {
            return null;
        }

        var picker = new ShotPicker(_random);
        List<Shot> shots = [.. route.Shots];
        for (var added = 0; added < ShotsPerExcursion && !game.IsFinished; added++)
        {
            game.TryRunUntil(() => game.IsFinished, Breath + picker.PickPatience());
            if (game.IsFinished)
            {
                break;
            }

            shots.Add(new Shot(MathF.Round((float)(Time.RealNow - waitingSince), 2), picker.PickAim(game)));
            game.Shoot(shots[^1].Aim, Shot.UsualHold);
            waitingSince = Time.RealNow;
            if (_random.NextSingle() > ShareInMidAir && game.TryRunUntil(() => game.IsAtRest, LongestMove) && !game.IsFinished)
            {
                Remember([.. shots], Situation.Of(game), route.Reliability * FirstReliability);
            }
        }

        return game.IsWon ? shots : null;
    }

    void Remember(IReadOnlyList<Shot> shots, Situation situation, double reliability)
    {
        var route = new Route(shots, situation, reliability);
        if (!_routes.TryGetValue(situation, out var known) || Worth(route) > Worth(known))
        {
            _routes[situation] = route;
        }
    }
}
