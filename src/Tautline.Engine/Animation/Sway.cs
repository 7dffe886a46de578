namespace Tautline.Engine;

/// <summary>
/// Lets a chain of bones trail behind its carrier and flutter: a scarf, a plume, a tail.
/// Each bone is the child of the one before, and no clip drives them.
/// </summary>
public sealed class Sway : Component, ILateUpdatable
{
    /// <summary>In radians a second, at rest and at <see cref="GaleSpeed"/>.</summary>
    const float CalmWaveRate = 7;
    const float GaleWaveRate = 38;
    const float GaleSpeed = 6;
    const float WaveLagPerLink = 1.3f;

    /// <summary>The chain settles nearer to the plane of the screen than it was modelled, to show beside its carrier.</summary>
    const float DepthKept = 0.5f;

    Vector3[] _tips = [];
    Vector3 _lastAnchor;
    float _phase;

    public required Transform[] Bones { get; init; }

    /// <summary>How quickly the chain returns to its shape, for each second.</summary>
    public required float Stiffness { get; init; }

    /// <summary>How far each link is drawn downward, against 1 for keeping the direction it was modelled in.</summary>
    public required float Droop { get; init; }

    /// <summary>The sideways reach of the wave, as a fraction of a link's length.</summary>
    public required float Flutter { get; init; }

    public void LateUpdate()
    {
        if (Time.DeltaTime <= 0)
        {
            return;
        }

        var anchor = Bones[0].Position;
        var speed = Vector3.Distance(anchor, _lastAnchor) / Time.DeltaTime;
        _lastAnchor = anchor;
        var waveRate = float.Lerp(CalmWaveRate, GaleWaveRate, Math.Min(1, speed / GaleSpeed));
        _phase = (_phase + waveRate * Time.DeltaTime) % MathF.Tau;

        // The first frame has no earlier one to trail behind.
        var isFirstFrame = _tips.Length == 0;
        if (isFirstFrame)
        {
            _tips = new Vector3[Bones.Length];
        }

        var pull = isFirstFrame ? 1 : 1 - MathF.Exp(-Stiffness * Time.DeltaTime);
        for (var link = 0; link < Bones.Length; link++)
        {
            Follow(link, pull);
        }
    }

    void Follow(int link, float pull)
    {
        var bone = Bones[link];
        bone.LocalRotation = Quaternion.Identity;

        // The last link has no child to tell its length, and repeats the one before.
        var start = bone.Position;
        var modelled = bone.TransformPoint(Bones[Math.Min(link + 1, Bones.Length - 1)].LocalPosition) - start;
        var length = modelled.Length();
        var hanging = (modelled.WithZ(modelled.Z * DepthKept) - Vector3.UnitY * (Droop * length)).NormalizedOrZero();
        var direction = (Vector3.Lerp(_tips[link], start + hanging * length, pull) - start).NormalizedOrZero();
        _tips[link] = start + direction * length;

        var wave = Vector3.Cross(direction, Vector3.UnitZ) * (Flutter * MathF.Sin(_phase - link * WaveLagPerLink));
        bone.Rotation = Rotations.FromTo(modelled, direction + wave) * bone.Rotation;
    }
}
