namespace Tautline.Content.Figures;

/// <summary>One bone of a <see cref="Skeleton"/>. At rest no bone is turned.</summary>
/// <param name="Parent">An earlier index; -1 for the root.</param>
/// <param name="RestPosition">In the figure's space.</param>
/// <param name="Bend">On the end of a limb: the way its knee or elbow points.</param>
/// <param name="IsAnimated">False when game code or a sway drives it instead of the clips.</param>
public sealed record Bone(string Name, int Index, int Parent, Vector3 RestPosition, Vector3? Bend = null, bool IsAnimated = true)
{
    /// <summary>Its scale while the figure is a ragdoll.</summary>
    public Vector3 LimpScale { get; init; } = Vector3.One;

    public Side Side => Sides.Of(Name);
}
