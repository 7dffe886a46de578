namespace Tautline.Engine;

/// <summary>A line through points of the world. Its look is its own: no two lines share a material.</summary>
public sealed class LineRenderer : Component, IDrawable
{
    readonly Material _material = new() { Name = "Line", Shading = Shading.Unlit, Blend = Blend.Alpha };
    readonly Material _edgeMaterial = new() { Name = "Line edge", Shading = Shading.Unlit, Blend = Blend.Alpha };
    Vector3[] _positions = [];

    public float Width { get; set; } = 0.05f;

    /// <summary>Multiplies the width from the first point to the last.</summary>
    public Curve? WidthAlongLine { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How far a dark edge reaches beyond each side, so that a thin line reads on any background.</summary>
    public float EdgeWidth { get; init; }

    public Color EdgeColor { get; init; } = Color.Black;

    /// <summary>Laid once along the whole line before scale and offset. A line without one has round ends.</summary>
    public Texture? Texture
    {
        get => _material.Texture;
        init => _material.Texture = value;
    }

    public Vector2 TextureScale
    {
        get => _material.TextureScale;
        set => _material.TextureScale = value;
    }

    public Vector2 TextureOffset
    {
        get => _material.TextureOffset;
        set => _material.TextureOffset = value;
    }

    /// <summary>With fewer than two points nothing is drawn.</summary>
    public int PositionCount
    {
        get;
        set
        {
            field = value;
            if (value > _positions.Length)
            {
                Array.Resize(ref _positions, value);
            }
        }
    }

    Span<Vector3> Positions => _positions.AsSpan(0, PositionCount);

    public Vector3 GetPosition(int index) => Positions[index];

    public void SetPosition(int index, Vector3 position) => Positions[index] = position;

    public void Draw(DrawList list)
    {
        if (PositionCount < 2)
        {
            return;
        }

        if (EdgeWidth > 0)
        {
            DrawBand(list, _edgeMaterial, EdgeWidth, EdgeColor);
        }

        DrawBand(list, _material, margin: 0, Color);
    }

    void DrawBand(DrawList list, Material material, float margin, Color color)
    {
        Span<Ribbon.Point> points = stackalloc Ribbon.Point[PositionCount];
        for (var index = 0; index < points.Length; index++)
        {
            var along = index / (points.Length - 1f);
            var width = Width * (WidthAlongLine?.Evaluate(along) ?? 1) + 2 * margin;
            points[index] = new Ribbon.Point(_positions[index], width, color, along);
        }

        Ribbon.Draw(list, material, points);
        if (material.Texture is null)
        {
            Ribbon.DrawRoundEnds(list, material, points);
        }
    }
}
