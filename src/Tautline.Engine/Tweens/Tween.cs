namespace Tautline.Engine;

/// <summary>A value on its way somewhere. It starts from where the value is now, and dies silently with its owner.</summary>
public sealed class Tween
{
    readonly ILifetime _owner;
    readonly float _duration;
    readonly Action<float> _apply;
    Easing _ease = Ease.OutQuad;
    Action? _onComplete;
    TimeBase _timeBase;
    bool _loops;
    bool _ended;
    double _elapsed;

    Tween(ILifetime owner, float duration, Action<float> apply) => (_owner, _duration, _apply) = (owner, duration, apply);

    public bool IsRunning => !_ended && _owner.IsAlive;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, and last with the ease's end.</summary>
    public static Tween Progress(ILifetime owner, float duration, Action<float> apply)
    {
        var tween = new Tween(owner, duration, apply);
        Runtime.Current.Tweens.Add(tween);
        return tween;
    }

    public static Tween Value(ILifetime owner, float from, float to, float duration, Action<float> set)
    {
        return Progress(owner, duration, progress => set(float.Lerp(from, to, progress)));
    }

    public static Tween Value(ILifetime owner, Vector3 from, Vector3 to, float duration, Action<Vector3> set)
    {
        return Progress(owner, duration, progress => set(Vector3.Lerp(from, to, progress)));
    }

    public Tween WithEase(Easing ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Linear() => WithEase(Ease.Linear);

    public Tween In(TimeBase timeBase)
    {
        _timeBase = timeBase;
        return this;
    }

    public Tween Unscaled() => In(TimeBase.Unscaled);

    /// <summary>Starts over at its end, for ever.</summary>
    public Tween Looping()
    {
        _loops = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Leaves the value where it is and calls nothing.</summary>
    public void Kill() => _ended = true;

    internal void Advance(Clock clock)
    {
        _elapsed += clock.DeltaTimeIn(_timeBase);
        if (_loops)
        {
            _elapsed %= _duration;
        }

        var arrives = !_loops && _elapsed + Clock.Tolerance >= _duration;
        _ended = arrives;
        _apply(_ease(arrives ? 1 : (float)(_elapsed / _duration)));
        if (arrives)
        {
            _onComplete?.Invoke();
        }
    }
}
