namespace Tautline.Content.Figures;

/// <summary>A key pose for one facing, with its limbs solved.</summary>
/// <param name="Time">A fraction of the clip's length.</param>
/// <param name="Arrival">The ease of the way to this key; none for a smooth curve through the neighbours.</param>
/// <param name="Turns">The written angles, which unlike rotations can tell a somersault from standing still.</param>
/// <param name="Holds">For each limb, where its end is held in the figure's space; none while it swings freely.</param>
sealed record SolvedKey(
    float Time,
    Easing? Arrival,
    WrittenPose Written,
    Vector3[] Turns,
    BonePose[] Bones,
    (Vector3 Place, Quaternion Rotation)?[] Holds);
