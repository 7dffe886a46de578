namespace Tautline.Engine;

/// <summary>A sequence of steps and waits on the frame loop. It is alive until it ends, is stopped or loses its host.</summary>
public sealed class Routine : ILifetime
{
    readonly Component _host;
    readonly int _hostDeactivations;
    readonly IEnumerator<Wait> _steps;
    readonly Action _advance;
    bool _ended;

    Routine(Component host, IEnumerable<Wait> steps)
    {
        _host = host;
        _hostDeactivations = host.GameObject.Deactivations;
        _steps = steps.GetEnumerator();
        _advance = Advance;
    }

    public bool IsAlive => !_ended && _host.IsAlive && _host.GameObject.IsActive && HostStayedOn;

    bool HostStayedOn => _host.GameObject.Deactivations == _hostDeactivations;

    /// <summary>Takes effect at the routine's current or next wait, so a routine may stop itself.</summary>
    public void Stop() => _ended = true;

    internal static Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsAlive)
        {
            Log.Guard(routine._advance);
        }

        return routine;
    }

    void Advance()
    {
        var waitsAgain = false;
        try
        {
            waitsAgain = _steps.MoveNext();
        }
        finally
        {
            _ended |= !waitsAgain;
        }

        if (waitsAgain)
        {
            Runtime.Current.Waits.Add(_steps.Current, this, CancellationToken.None, _advance);
        }
    }
}
