/*
 * Draws each visible prop as one sprite, with a material made once at construction. Materials and
 * props are matched by index, so both arrays must keep the same order.
 */
namespace Tautline.Content.Worlds;

/// <summary>Shows the props of a level, and lets those that hang swing.</summary>
sealed class PropRenderer(PlacedProp[] props, Mood mood, Rect room) : Component, IDrawable
{
    const double SwingRate = 1.7;

    readonly Material[] _paints = [.. props.Select(PaintOf)];

    public void Draw(DrawList list)
    {
        for (var i = 0; i < props.Length; i++)
        {
            var prop = props[i];
            var half = prop.Kind.Drawing.Area.Size / 2;
            if (!list.View.Sees(prop.Area.Center.WithZ(0), new Vector3(half.Length() * prop.Scale)))
            {
                continue;
            }

            // The index shifts the phase by one radian per prop, so neighbours do not swing in
            // step.
            var swing = float.DegreesToRadians(prop.Kind.Sway) * (float)Math.Sin(SwingRate * Time.Now + i);
            var pose = Matrix3x2.CreateScale(prop.Stretch) * Matrix3x2.CreateRotation(swing);
            // The swing turns about the origin, not the picture's middle, so the middle is carried
            // round with it.
            var center = prop.At + Vector2.Transform(prop.Kind.Drawing.Area.Center, pose);
            var position = SceneryDepth.Behind(center, prop.Kind.Mount.Depth());
            var light = prop.Kind.Mount == Mount.Block ? Color.White : mood.LightAt(center.Y, room);
            // A flipped prop has a negative X scale, which reverses this right vector and mirrors
            // the picture.
            var (right, up) = (pose.X * half.X, pose.Y * half.Y);
            list.World.AddSprite(_paints[i], position, right.WithZ(0), up.WithZ(0), light);
        }
    }

    static Material PaintOf(PlacedProp prop) => prop.Kind.Drawing.ToMaterial(Blend.Alpha, prop.Kind.Mount.Order());
}
