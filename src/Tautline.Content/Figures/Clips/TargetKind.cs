namespace Tautline.Content.Figures;

/// <summary>How the place of a hand or a foot is given. In lower case, these are the keys of a clip file.</summary>
enum TargetKind
{
    /// <summary>Measured from the limb's own shoulder or hip, along the figure's axes.</summary>
    Reach,

    /// <summary>A place in the figure's space.</summary>
    At,

    /// <summary>A place on a surface below, which the hand or foot just touches.</summary>
    Floor,

    Ceiling,

    /// <summary>A place on a wall ahead. A wall stays where it is when the figure turns toward the camera.</summary>
    Wall,
}
