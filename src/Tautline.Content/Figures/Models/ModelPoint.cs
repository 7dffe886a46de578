namespace Tautline.Content.Figures;

/// <summary>A named place on a bone, for rays, ropes, hats and things held.</summary>
public sealed record ModelPoint(string Name, int Bone, Vector3 Position, Quaternion Rotation);
