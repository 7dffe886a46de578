namespace Tautline.Content.Blocks;

/// <summary>While a laser charges, dashes show where its beam will be, also when the emitter is off the screen.</summary>
sealed class LaserSight : Component, IDrawable
{
    public required LineRenderer Beam { get; init; }

    public void Draw(DrawList list)
    {
        if (!Beam.GameObject.IsActive)
        {
            WarningDashes.DrawBeam(list, Transform);
        }
    }
}
