/*
 * Puts one shared material on all the listed renderers, either a given one or a random pick, so
 * that the parts of a body match.
 */
namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>Dresses an enemy in one of several materials.</summary>
public sealed class SkinProperty : EnemyProperty
{
    public required IReadOnlyList<Renderer> renderers { get; init; }
    public required IReadOnlyList<Material> materials { get; init; }

    public void UseRandomSkin()
    {
        // With an empty list the enemy keeps the material it already wears.
        if (materials.Count > 0)
        {
            UseSkin(Chance.Cosmetic.Pick(materials));
        }
    }

    public void UseSkin(Material? material)
    {
        if (material is null)
        {
            return;
        }

        foreach (var renderer in renderers)
        {
            renderer.Material = material;
        }
    }

    protected override void OnAwake()
    {
    }
}
