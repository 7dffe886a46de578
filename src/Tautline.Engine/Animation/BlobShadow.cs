namespace Tautline.Engine;

/// <summary>A soft spot on the floor under a figure. It fades as the figure rises and never hangs over an edge.</summary>
public sealed class BlobShadow : Component, ILateUpdatable, IDrawable
{
    const float Opacity = 0.55f;
    const float FadeHeight = 2;

    /// <summary>Keeps the spot from flickering against the floor.</summary>
    const float Lift = 0.01f;

    /// <summary>The floor is looked for again only when the figure has moved this far.</summary>
    const float ProbeSpacing = 0.05f;

    const int TextureSide = 32;

    static readonly Material Spot = new()
    {
        Name = nameof(BlobShadow),
        Blend = Blend.Alpha,
        Color = Color.Hex(0x141030),
        Texture = new Texture(TextureSide, TextureSide, BakeSpot),
    };

    Vector3? _probedFrom;
    RaycastHit? _floor;

    /// <summary>The middle of the body, which also moves with a ragdoll.</summary>
    public required Transform Caster { get; init; }

    public required float Radius { get; init; }

    public required LayerMask Floors { get; init; }

    public void LateUpdate()
    {
        var position = Caster.Position;
        if (_probedFrom is not { } last || Vector3.Distance(position, last) > ProbeSpacing)
        {
            _probedFrom = position;
            _floor = Physics.Raycast(position, -Vector3.UnitY, Floors, FadeHeight, hitTriggers: false);
        }
    }

    public void Draw(DrawList list)
    {
        if (_floor is not { } floor || !floor.Collider.IsActiveAndEnabled)
        {
            return;
        }

        var center = Caster.Position with { Y = floor.Point.Y + Lift };
        var bounds = floor.Collider.Bounds;
        var reach = Radius * Transform.WorldScale.X;
        var min = Vector3.Max(center - new Vector3(reach), bounds.Min);
        var max = Vector3.Min(center + new Vector3(reach), bounds.Max);
        var tint = Color.White.WithAlpha(Opacity * (1 - floor.Distance / FadeHeight));
        list.World.AddQuad(Spot, Corner(min.X, min.Z), Corner(min.X, max.Z), Corner(max.X, max.Z), Corner(max.X, min.Z));

        Vertex Corner(float x, float z)
        {
            var uv = new Vector2(x - center.X, z - center.Z) / (2 * reach) + new Vector2(0.5f);
            return new Vertex(new Vector3(x, center.Y, z), uv, tint);
        }
    }

    static byte[] BakeSpot(int width, int height)
    {
        var rgba = new byte[width * height * Pixels.BytesPerPixel];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var offset = new Vector2(pixel % width, pixel / width) / new Vector2(width - 1, height - 1) * 2 - Vector2.One;
            var cover = Ease.OutQuad(Math.Max(0, 1 - offset.LengthSquared()));
            rgba.AsSpan(pixel * Pixels.BytesPerPixel, Pixels.BytesPerPixel).Fill((byte)(cover * byte.MaxValue));
        }

        return rgba;
    }
}
