using Tautline.Services;

namespace Tautline.Tests;

/// <summary>Notes every call that a switchboard takes, with its time.</summary>
sealed class CallLog
{
    /// <summary>A retry comes this long after its wait: the failure has to be answered and brought to the main thread.</summary>
    const double AnswerTime = Switchboard.UsualDelay + 1.5 / 60;

    readonly List<(ServiceCall Call, string Id, double Time)> _calls = [];

    public CallLog(Switchboard switchboard)
    {
        var script = switchboard.Script;
        switchboard.Script = (call, id) =>
        {
            _calls.Add((call, id, Time.RealNow));
            return script(call, id);
        };
    }

    public string[] Ids(params ServiceCall[] kinds)
    {
        return [.. _calls.Where(made => kinds.Contains(made.Call)).Select(made => made.Id)];
    }

    /// <summary>The seconds that were waited between each failure and the next call, to a tenth.</summary>
    public double[] Waits(params ServiceCall[] kinds)
    {
        var times = _calls.Where(made => kinds.Contains(made.Call)).Select(made => made.Time).ToList();
        return [.. times.Zip(times.Skip(1), (earlier, later) => Math.Abs(Math.Round(later - earlier - AnswerTime, 1)))];
    }

    public void Clear() => _calls.Clear();
}
