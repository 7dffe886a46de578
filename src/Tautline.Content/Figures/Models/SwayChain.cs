namespace Tautline.Content.Figures;

/// <summary>The settings of one <see cref="Sway"/>.</summary>
public sealed record SwayChain(int[] Bones, float Stiffness, float Droop, float Flutter);
