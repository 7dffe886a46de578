namespace Tautline.Engine;

/// <summary>The engine's own layers. A game adds more simply by naming them.</summary>
public static class Layers
{
    public const string Default = "Default";

    /// <summary>Passed by default rays: for attack zones, switches and kill volumes.</summary>
    public const string IgnoreRaycast = "Ignore Raycast";

    /// <summary>
    /// Corpses and debris. Queries meet them, but they block nothing and raise no contact events. They tumble against
    /// scenery on the layers that <see cref="PhysicsWorld.DeadCollidesWith"/> names.
    /// </summary>
    public const string Dead = "Dead";

    public static LayerMask DeadOnly { get; } = LayerMask.Of(Dead);

    public static LayerMask DefaultOnly { get; } = LayerMask.Of(Default);

    /// <summary>What a ray meets unless it is told otherwise.</summary>
    public static LayerMask MetByRays { get; } = new(~LayerMask.Of(IgnoreRaycast).Bits);
}
