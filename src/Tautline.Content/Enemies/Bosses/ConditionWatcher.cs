namespace Tautline.Content.Enemies;

/// <summary>Keeps a look in step with the game: it responds whenever a condition, false at first, changes.</summary>
sealed class ConditionWatcher(Func<bool> condition, Action began, Action? ended = null) : Component, ILateUpdatable
{
    bool _holds;

    public void LateUpdate()
    {
        if (condition() != _holds)
        {
            _holds = !_holds;
            (_holds ? began : ended)?.Invoke();
        }
    }
}
