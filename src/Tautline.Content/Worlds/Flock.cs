namespace Tautline.Content.Worlds;

/// <summary>Small things that cross the sky without end: birds, sparks, snow.</summary>
/// <param name="Flutter">How much of its height each loses and regains as it beats its wings or tumbles.</param>
public sealed record Flock(Drawing Drawing, int Count, Vector2 Velocity, float Flutter);
