namespace Tautline.Content.Worlds;

/// <summary>An hour of the day or a kind of weather. Its tints are multiplied with the pictures, so they cost nothing.</summary>
/// <param name="Sky">Evenly spaced from the top of the screen to the bottom.</param>
/// <param name="Haze">The tint of the distant layers.</param>
/// <param name="FootLight">The tint of the back wall and the props at the floor.</param>
/// <param name="TopLight">Their tint at the ceiling.</param>
/// <param name="Sun">How far the sun or the moon is from its usual place.</param>
public sealed record Mood(Color[] Sky, Color Haze, Color FootLight, Color TopLight, Vector2 Sun)
{
    public Color LightAt(float y, Rect room) => Color.Lerp(FootLight, TopLight, Math.Clamp((y - room.Y) / room.Height, 0, 1));
}
