/*
 * Draws the hook at the last point of the rope, turned along the straight line from its first
 * point.
 */
namespace Tautline.Content.Heroes;

/// <summary>The grapple at the tip of a rope.</summary>
sealed class RopeHook(LineRenderer rope) : Component, IDrawable
{
    const float HalfSize = 0.16f;

    readonly Material _picture = Sticker.NewMaterial("hero/hook");

    public void Draw(DrawList list)
    {
        // Without points, the index of the last one would be -1.
        if (rope.PositionCount == 0)
        {
            return;
        }

        var tip = list.View.Flatten(rope.GetPosition(rope.PositionCount - 1));
        // If both ends coincide the direction is zero, and the picture shrinks to nothing.
        var up = HalfSize * (tip - list.View.Flatten(rope.GetPosition(0))).NormalizedOrZero().WithZ(0);
        list.World.AddSprite(_picture, tip.WithZ(0) - up / 2, up.TurnedRight(), up, Color.White);
    }
}
