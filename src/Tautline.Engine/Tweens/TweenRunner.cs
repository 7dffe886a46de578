namespace Tautline.Engine;

/// <summary>Advances the tweens of one game, oldest first.</summary>
sealed class TweenRunner(Clock clock, Logger log)
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update()
    {
        // Tweens that these start in their callbacks begin in the next frame.
        var count = _tweens.Count;
        for (var index = 0; index < count; index++)
        {
            if (_tweens[index].IsRunning)
            {
                log.Guard(static step => step.Tween.Advance(step.Clock), (Tween: _tweens[index], Clock: clock));
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
