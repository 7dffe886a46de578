namespace Tautline.Content.Synthesis;

/// <summary>A sine that moves some quality of a tone.</summary>
sealed record Modulation(Contour Rate, Contour Depth);
