namespace Tautline.Game.Characters;

public abstract class Character : Component
{
    public Transform chest => Transform;

    public bool isDead { get; set; }
}
