namespace Tautline.Content.Synthesis;

/// <summary>Tones and the notes that they play.</summary>
/// <param name="Tones">One of its own, or those of an instrument.</param>
/// <param name="Notes">A single one unless the layer has a score.</param>
/// <param name="Repeat">What becomes of each note.</param>
/// <param name="Room">How much of the layer goes into the recipe's room.</param>
/// <param name="Echo">How much of the layer goes into the recipe's echo.</param>
/// <param name="Variant">The one variant that has this layer, counted from 1; with none, all have it.</param>
sealed record SoundLayer(
    IReadOnlyList<Tone> Tones, IReadOnlyList<Note> Notes, Repeat Repeat, float Room, float Echo, int? Variant)
{
    public bool IsIn(int variant) => Variant is null || Variant == variant;
}
