using Tautline.Game.Characters;

namespace Tautline.Game.Blocks;

/// <summary>Kills every character that enters its trigger, bosses too.</summary>
public class DeadZone : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.IsCharacter())
        {
            Kill(other.GameObject.Get<Character>());
        }
    }

    protected virtual void Kill(Character victim) => victim.SetDead();
}
