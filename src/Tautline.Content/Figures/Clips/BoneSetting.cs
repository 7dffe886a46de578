namespace Tautline.Content.Figures;

/// <summary>What a pose says of one bone.</summary>
/// <param name="Turn">Degrees from the parent; with a target, from the figure's axes.</param>
/// <param name="Move">From its place at rest.</param>
sealed record BoneSetting(Vector3? Turn, Vector3 Move, Vector3 Scale, LimbTarget? Target)
{
    public static readonly BoneSetting Rest = new(null, Vector3.Zero, Vector3.One, null);

    public BoneSetting Mirrored() => new(
        Turn is { } turn ? Sides.MirrorTurn(turn) : null,
        Sides.MirrorPoint(Move),
        Scale,
        Target is null ? null : Target with { Position = Sides.MirrorPoint(Target.Position) });
}
