/*
 * Builds an unarmed enemy that can be pulled in and thrown. Read uses no walker, so a lookout gets
 * no patrol. Build makes the body first, since the skin and the enemy both take their parts from
 * it.
 */
using Tautline.Content.Figures;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Characters.Enemies.EnemyProperties;

namespace Tautline.Content.Enemies;

static class LookoutTemplate
{
    const string Model = "enemies/lookout";

    /// <summary>Every hoodie stays near crimson, the colour that says "enemy".</summary>
    static readonly Lazy<Material[]> Outfits = new(() =>
    [
        FigureAssets.ModelOf(Model).Material,
        Outfit(hoodie: 0xF0408A, cuffs: 0xA81B5E, trousers: 0x2E3A6B, skin: 0xC98A62),
        Outfit(hoodie: 0xF2452F, cuffs: 0xA8221F, trousers: 0x3A3348, skin: 0x9A6244),
        Outfit(hoodie: 0xB81648, cuffs: 0xFFF1DC, trousers: 0x4A5178, skin: 0xF7CDA8),
    ]);

    public static Placer Read(AssetNode node) => node.AsEnemy(Build);

    static void Build(GameObject self)
    {
        var body = new EnemyBody(self, Model, radius: 0.24f, height: 0.92f);
        body.MakeThrowable();
        // The first lookout built creates the four materials, and later ones share them. The
        // model's own material is the first choice.
        self.Add(new SkinProperty { renderers = [body.Figure.Renderer], materials = Outfits.Value });
        self.Add(new HarmlessEnemy
        {
            chest = body.Chest,
            rootRagdollRigidbody = body.RagdollRoot,
            attentionPoint = body.AttentionPoint,
        });
    }

    /// <summary>
    /// The parameter names double as the names of the palette's entries, so renaming one here
    /// changes which entry is recoloured.
    /// </summary>
    static Material Outfit(uint hoodie, uint cuffs, uint trousers, uint skin) => FigureAssets.ModelOf(Model).Palette.Recolored(
    [
        new(nameof(hoodie), Color.Hex(hoodie)),
        new(nameof(cuffs), Color.Hex(cuffs)),
        new(nameof(trousers), Color.Hex(trousers)),
        new(nameof(skin), Color.Hex(skin)),
    ]);
}
