namespace Tautline.Engine;

/// <summary>
/// An orthographic look along +z. Depth slides a point sideways by <paramref name="Shear"/>, so blocks show their sides
/// while the plane z = 0 maps one to one to the screen.
/// </summary>
/// <param name="Aspect">Width over height.</param>
public readonly record struct CameraView(Vector2 Center, float HalfHeight, float Aspect, Vector2 Shear = default)
{
    public const float NearZ = -20;
    public const float FarZ = 60;

    /// <summary>Half the width and height of what is seen of the plane z = 0.</summary>
    public Vector2 HalfSize => new(HalfHeight * Aspect, HalfHeight);

    /// <summary>From the world to -1..1 on all three axes.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var shear = Matrix4x4.Identity with { M31 = Shear.X, M32 = Shear.Y };
            var center = new Vector3(Center, (NearZ + FarZ) / 2);
            var extents = new Vector3(HalfSize, (FarZ - NearZ) / 2);
            return shear * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / extents);
        }
    }

    /// <summary>The point of the plane z = 0 that is drawn at the same place as a point of the world.</summary>
    public Vector2 Flatten(Vector3 point) => point.XY() + Shear * point.Z;

    /// <summary>The offset that takes a point that much deeper and leaves it in its place on the screen.</summary>
    public Vector3 Deeper(float distance) => new Vector3(-Shear, 1) * distance;

    /// <summary>Where a point is drawn, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector3 point) => (Flatten(point) - Center) / (2 * HalfSize) + new Vector2(0.5f);

    public Vector3 ViewportToWorld(Vector2 point) => new(Center + (2 * point - Vector2.One) * HalfSize, 0);

    public bool Sees(Bounds bounds) => Sees(bounds.Center, bounds.Size / 2);

    /// <summary>Whether a box touches the view volume.</summary>
    public bool Sees(Vector3 center, Vector3 extents)
    {
        var reach = HalfSize + extents.XY() + Vector2.Abs(Shear) * extents.Z;
        var distance = Vector2.Abs(Flatten(center) - Center);
        return distance.X <= reach.X && distance.Y <= reach.Y && center.Z + extents.Z >= NearZ && center.Z - extents.Z <= FarZ;
    }
}
