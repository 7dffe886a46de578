namespace Tautline.Game.Weapons;

/// <summary>A part of a flying enemy that can wear another material for a while.</summary>
public sealed class FlyEnemyProp : EnemyWeapon
{
    Material _initMaterial = null!;

    public required Renderer meshRenderer { get; init; }

    public void SetMaterial(Material material) => meshRenderer.Material = material;

    public void ResetMaterial() => SetMaterial(_initMaterial);

    protected override void OnCreate()
    {
        base.OnCreate();
        _initMaterial = meshRenderer.Material;
    }
}
