/*
 * Reports player actions as analytics events. Each method passes an event name, a log line and
 * parameters to LogEvent, which sends and logs them once analytics is ready and otherwise drops
 * them.
 */
using Tautline.Game.Korva;

namespace Tautline.Game;

// What the player does.
public sealed partial class FirebaseController
{
    public void LogEventLevelStarted(StartLevel start)
    {
        LogEvent("level_start", $"LogEventLevelStarted: level={start.levelId}", [new("level", start.levelId)]);
    }

    public void LogEventLevelCompleted(FinishLevel finish)
    {
        var result = finish.isWin ? "win" : "lose";
        LogEvent(
            "level_finish",
            $"LogEventLevelCompleted: level={finish.levelId}, duration={finish.timePlayed}, result={result}",
            [new("level", finish.levelId), new("duration", finish.timePlayed), new("result", result)]);
    }

    public void LogEventUseSkill(string skillName, int level)
    {
        LogEvent(
            "use_skill",
            $"LogEventUseSkill: name={skillName}, level={level}",
            [new("name", skillName), new("level", level)]);
    }

    public void LogResource(int amount, string reason)
    {
        // The sign picks the event and the parameter carries the size: -30 becomes currency_lose
        // with 30, and zero counts as a gain. Widening to long comes before Math.Abs because the
        // absolute value of int.MinValue does not fit an int and would throw.
        LogEvent(
            amount >= 0 ? "currency_gain" : "currency_lose",
            $"LogResource: amount={amount}, reason={reason}",
            [new("amount", Math.Abs((long)amount)), new("name", "coin"), new("reason", reason)]);
    }

    public void LogButtonClick(string buttonName, string screen, string source)
    {
        LogEvent(
            "btn_click",
            $"LogButtonClick: name={buttonName}, screen={screen}, source={source}",
            [new("name", buttonName), new("screen", screen), new("source", source)]);
    }
}
