namespace Tautline.Content.Heroes;

/// <summary>Darkens the edges of the view while its object is shown, which tells that time has slowed.</summary>
sealed class FocusShade : Component, ILateUpdatable, IDrawable
{
    /// <summary>In real seconds. A mere tap is over before much of it shows.</summary>
    const float FadeTime = 0.3f;

    const float Strength = 0.5f;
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
            new((list.View.Center + place * list.View.HalfSize).WithZ(0), default, Lettering.Ink.WithAlpha(Strength * shade));
    }

    protected override void OnEnable() => _shown = 0;
}
