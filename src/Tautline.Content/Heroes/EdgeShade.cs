namespace Tautline.Content.Heroes;

/// <summary>Colours the edges of the view, fading in from when it is enabled.</summary>
sealed class EdgeShade(Color color) : Component, ILateUpdatable, IDrawable
{
    /// <summary>In real seconds.</summary>
    const float FadeTime = 0.3f;

    const int UnderStickers = 40;

    /// <summary>The share of the view that stays clear, across and up.</summary>
    static readonly Vector2 Clear = new(0.8f, 0.78f);

    static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    readonly Material _material = Sticker.NewMaterial(order: UnderStickers);
    float _shown;

    public void LateUpdate() => _shown = Math.Min(1, _shown + Time.UnscaledDeltaTime / FadeTime);

    public void Draw(DrawList list)
    {
        for (var side = 0; side < Corners.Length; side++)
        {
            var (start, end) = (Corners[side], Corners[(side + 1) % Corners.Length]);
            list.World.AddQuad(_material, At(start, _shown), At(end, _shown), At(end * Clear, 0), At(start * Clear, 0));
        }

        Vertex At(Vector2 place, float shade) =>
            new((list.View.Center + place * list.View.HalfSize).WithZ(0), default, color.WithAlpha(color.A * shade));
    }

    protected override void OnEnable() => _shown = 0;
}
