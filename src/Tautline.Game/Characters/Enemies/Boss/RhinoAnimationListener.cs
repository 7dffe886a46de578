namespace Tautline.Game.Characters.Enemies;

/// <summary>Passes the events of the bulldozer's and the artillery walker's clips on to their boss.</summary>
public sealed class RhinoAnimationListener : Component
{
    public required BossEnemy boss { get; init; }

    public void PlayRunLeftFootFx() => ((RhinoRunner)boss).PlayRunFx(left: true);

    public void PlayRunRightFootFx() => ((RhinoRunner)boss).PlayRunFx(left: false);

    public void PlayAimSfx() => ((RhinoRanger)boss).PlayAimSfx();
}
