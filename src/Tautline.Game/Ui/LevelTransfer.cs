namespace Tautline.Game.Ui;

public sealed class LevelTransfer : Component
{
    public void Play(float idleTime, Action? loadAction) => loadAction?.Invoke();
}
