/*
 * Draws a light and a ring of sparkles in the colour of a skin's glow. The component's own Draw
 * supplies the chest's position and the game's clock, and only for a living hero whose skin has a
 * glow. The static Draw works from its arguments alone, so SkinPortrait can use it with a fixed
 * time for a still picture.
 */
using Tautline.Game.Characters;

namespace Tautline.Content.Heroes;

/// <summary>The light behind an epic skin and the sparkles that circle it. It goes on the hero's chest.</summary>
public sealed class SkinGlow(Hero hero) : Component, IDrawable
{
    const float LightRadius = 0.62f;
    const float LightDepth = 0.35f;
    const int Sparkles = 7;
    const float SparkleRadius = 0.075f;
    const float TurnSpeed = 0.7f;
    const float TwinkleSpeed = 4;

    /// <summary>Keeps neighbouring sparkles out of step.</summary>
    const float TwinkleOffset = 2.4f;

    /// <summary>
    /// Half the width and height of the sparkles' path. The light keeps the same proportions: 0.62
    /// high gives about 0.51 wide.
    /// </summary>
    static readonly Vector2 Orbit = new(0.41f, 0.5f);
    static readonly Material Light = Art.NewMaterial("hero/glow");
    static readonly Material Sparkle = Art.NewMaterial("icons/sparkle");

    public void Draw(DrawList list)
    {
        if (hero is { isDead: false, WornSkin.glowColor: { } color })
        {
            Draw(list, Transform.Position, color, (float)Time.Now);
        }
    }

    internal static void Draw(DrawList list, Vector3 center, Color color, float time)
    {
        var behind = center + list.View.Deeper(LightDepth);
        list.World.AddSprite(Light, behind, LightRadius * Orbit.X / Orbit.Y * Vector3.UnitX, LightRadius * Vector3.UnitY, color);
        for (var index = 0; index < Sparkles; index++)
        {
            // Seven sparkles stand about 51 degrees apart, and a full turn takes about 9 seconds.
            var (sin, cos) = MathF.SinCos(time * TurnSpeed + index * MathF.Tau / Sparkles);
            // Runs from 0.2 to 1, so a sparkle never vanishes; at its largest it is pure white.
            var twinkle = 0.6f + 0.4f * MathF.Sin(time * TwinkleSpeed + index * TwinkleOffset);
            var place = center + (Orbit * new Vector2(cos, sin)).WithZ(0);
            var size = SparkleRadius * twinkle;
            var tint = Color.Lerp(color, Color.White, twinkle);
            list.World.AddSprite(Sparkle, place, size * Vector3.UnitX, size * Vector3.UnitY, tint);
        }
    }
}
