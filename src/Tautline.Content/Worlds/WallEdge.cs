namespace Tautline.Content.Worlds;

/// <summary>A straight stretch of the outline of the walls, running clockwise around them.</summary>
/// <param name="StartsConvex">Whether the corner at its start juts out; otherwise it is a nook.</param>
readonly record struct WallEdge(Vector2 Start, Vector2 End, bool StartsConvex, bool EndsConvex)
{
    public Vector2 Along => Vector2.Normalize(End - Start);

    public Vector2 Outward => new(-Along.Y, Along.X);

    public float Length => Vector2.Distance(Start, End);

    public bool FacesUp => Outward.Y > 0;

    public bool FacesDown => Outward.Y < 0;

    /// <summary>Whether the camera sees the face that runs back from this edge.</summary>
    public bool ShowsItsSide => Vector2.Dot(Outward, Camera.DefaultShear) > 0;

    /// <summary>The edge moved into the wall, or out of it by a negative depth, and mitred to meet its neighbours.</summary>
    public (Vector2 Start, Vector2 End) Inset(float depth) =>
        (Start + depth * ((StartsConvex ? Along : -Along) - Outward), End + depth * ((EndsConvex ? -Along : Along) - Outward));
}
