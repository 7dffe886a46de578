using Tautline.Driving;

namespace Tautline.Tests;

/// <summary>What tests of many kinds do with a running game.</summary>
static class GameSteps
{
    const float LongestCycle = 30;

    /// <summary>A little more than slow motion needs.</summary>
    const float RealSecondsPerSlowSecond = 11;

    /// <summary>The game time that passes until the condition holds.</summary>
    public static double TimeUntil(this GameDriver game, Func<bool> condition)
    {
        var start = Time.Now;
        game.RunUntil(condition, LongestCycle);
        return Time.Now - start;
    }

    /// <summary>Runs that much game time, however slowly it passes.</summary>
    public static void RunGameTime(this GameDriver game, float seconds)
    {
        var end = Time.Now + seconds;
        game.RunUntil(() => Time.Now >= end, seconds: 1 + RealSecondsPerSlowSecond * seconds);
    }

    /// <summary>Returns a list that gains the name of each sound that starts from now on.</summary>
    public static List<string> ListenToSounds(this GameDriver game)
    {
        List<string> heard = [];
        game.Runtime.Mixer.Played += (clip, _) => heard.Add(clip.Name);
        return heard;
    }

    /// <summary>The components of the level's live part, those of hidden objects too.</summary>
    public static List<T> LiveParts<T>(this GameDriver game) where T : class
    {
        return game.LivePart.FindAllInChildren<T>(includeInactive: true);
    }

    /// <summary>Whether a rope or a vine is drawn.</summary>
    public static bool IsOut(this Component rope) => rope.GameObject.Get<LineRenderer>().PositionCount > 0;
}
