namespace Tautline.Game.Blocks;

/// <summary>A level object with two states, which a switch can drive.</summary>
public class Block : Component
{
    public bool enable { get; set; }

    public virtual void Enable(bool playSfx)
    {
    }

    public virtual void Disable(bool playSfx)
    {
    }

    /// <summary>Takes whichever of the two states is asked for.</summary>
    public void Switch(bool on, bool playSfx)
    {
        if (on)
        {
            Enable(playSfx);
        }
        else
        {
            Disable(playSfx);
        }
    }
}
