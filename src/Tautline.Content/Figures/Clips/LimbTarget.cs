namespace Tautline.Content.Figures;

/// <summary>Where the end of a limb is to be.</summary>
/// <param name="Splay">Degrees by which the knee or the elbow swings outward.</param>
sealed record LimbTarget(TargetKind Kind, Vector3 Position, float Splay)
{
    /// <summary>The direction out of the surface that is touched; zero in the air.</summary>
    public Vector3 Normal => Kind switch
    {
        TargetKind.Floor => Vector3.UnitY,
        TargetKind.Ceiling => -Vector3.UnitY,
        TargetKind.Wall => -Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    /// <summary>The turn that lays a sole flat on that surface.</summary>
    public Vector3? FlatTurn => Kind switch
    {
        TargetKind.Floor => Vector3.Zero,
        TargetKind.Ceiling => new Vector3(0, 0, 180),
        TargetKind.Wall => new Vector3(-90, 0, 0),
        _ => null,
    };
}
