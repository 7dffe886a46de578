namespace Tautline.Content.Worlds;

/// <summary>What sets one level apart from the others of its world.</summary>
/// <param name="OpenFrom">The height at which the back wall ends in a parapet under the open sky, if it does.</param>
/// <param name="Viewpoint">Added to the camera's position for the distant layers, to show another part of them.</param>
public sealed record Look(RoomStyle Room, Mood Mood, float? OpenFrom, Vector2 Viewpoint);
