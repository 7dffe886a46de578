namespace Tautline.Game.Characters.Enemies;

/// <summary>Passes the footsteps of the plant's walk from its model on to the boss.</summary>
public sealed class VenomAnimationListener : Component
{
    public required Venom boss { get; init; }

    public void PlayWalkSfx() => boss.PlayWalkSfx();
}
