namespace Tautline.Content.Synthesis;

/// <summary>Turns one note into a run of them: a ratchet, a roll, or with scatter, falling debris.</summary>
/// <param name="Times">How many there are.</param>
/// <param name="Over">Seconds from the first to the last.</param>
/// <param name="Fade">Decibels lost from the first to the last.</param>
/// <param name="Rise">Semitones gained from the first to the last.</param>
/// <param name="Scatter">Semitones by which each strays at random. Scattered notes also stray in time and to the sides.</param>
sealed record Repeat(int Times, float Over, float Fade, float Rise, float Scatter)
{
    const float TimeScatter = 0.45f;
    const float PanScatter = 0.6f;

    public static readonly Repeat Once = new(Times: 1, Over: 0, Fade: 0, Rise: 0, Scatter: 0);

    public IEnumerable<Note> Of(Note note, Random random)
    {
        var stray = Scatter > 0 ? 1 : 0;
        for (var i = 0; i < Times; i++)
        {
            var progress = MathF.Max(0, i + stray * TimeScatter * random.NextSigned()) / Math.Max(1, Times - 1);
            yield return note with
            {
                Start = note.Start + Over * progress,
                Gain = note.Gain - Fade * progress,
                Transpose = note.Transpose + Rise * progress + Scatter * random.NextSigned(),
                Pan = note.Pan + stray * PanScatter * random.NextSigned(),
            };
        }
    }
}
