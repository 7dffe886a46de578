namespace Tautline.Services;

/// <summary>Takes the calls of all local providers and answers each after a short delay on the stepped clock.</summary>
public sealed class Switchboard
{
    public const float UsualDelay = 0.1f;

    readonly PriorityQueue<Action, (double Due, long Order)> _pending = new();
    long _scheduled;

    /// <summary>Chooses the reply to each call as it is made, given the ad unit id where the call names one.</summary>
    public Func<ServiceCall, string, Reply> Script { get; set; } = (_, _) => Reply.Success;

    /// <summary>Seconds since start. They run on in slow motion and under a full-screen ad.</summary>
    internal double Now => Time.RealNow;

    /// <summary>A script under which every service runs but no ad of any format ever loads.</summary>
    public static Reply NoFill(ServiceCall call, string adUnitId)
    {
        return call.ToString().StartsWith("Load", StringComparison.Ordinal) ? Reply.Failure : Reply.Success;
    }

    /// <summary>Fixes the reply to one kind of call and leaves the rest of the script as it is.</summary>
    public void Answer(ServiceCall call, Reply reply)
    {
        var earlier = Script;
        Script = (made, adUnitId) =>
        {
            var otherwise = earlier(made, adUnitId);
            return made == call ? reply : otherwise;
        };
    }

    internal Exchange Call(ServiceCall call, string adUnitId = "") => new(this, Script(call, adUnitId));

    internal void At(double time, Action action)
    {
        if (double.IsFinite(time))
        {
            _pending.Enqueue(action, (time, _scheduled++));
        }
    }

    internal void RunDue()
    {
        while (_pending.TryPeek(out _, out var next) && next.Due <= Now)
        {
            Log.Guard(_pending.Dequeue());
        }
    }
}
