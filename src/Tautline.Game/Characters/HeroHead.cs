/*
 * Dresses one hat: UseSkin swaps its material, and the outline and trail found beside its renderer
 * are switched from here.
 */
using Tautline.Game.KorOutline;

namespace Tautline.Game.Characters;

/// <summary>One of the hats under the hero's head. The worn skin decides which of them show.</summary>
public sealed class HeroHead : Component
{
    Outline? _outline;
    TrailEffect? _trailEffect;

    public required HeadDecorType type { get; init; }
    public required Renderer renderer { get; init; }

    public void UseSkin(Material material) => renderer.Material = material;

    public void SetTrailEffectActive() => _trailEffect?.Enabled = true;

    public void SetTrailEffectInActive() => _trailEffect?.Enabled = false;

    protected override void OnCreate()
    {
        // Either lookup may find nothing, so later uses are null-conditional.
        _outline = renderer.GameObject.Find<Outline>();
        _trailEffect = renderer.GameObject.Find<TrailEffect>();
    }

    protected override void OnStart() => EnableOutline();

    void EnableOutline()
    {
        _outline?.Enabled = true;
        // Sets the colour, fills in a zero width, then sets the mode, which refreshes the
        // materials.
        _outline?.UseInkLine();
    }
}
