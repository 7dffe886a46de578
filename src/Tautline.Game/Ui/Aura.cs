namespace Tautline.Game.Ui;

/// <summary>Rays that turn slowly behind something worth a look.</summary>
public sealed class Aura : Component
{
    const float SecondsPerTurn = 10;

    protected override void OnCreate() => Transform.Spin(SecondsPerTurn);
}
