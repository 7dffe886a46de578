using Tautline.Game.Managers;

namespace Tautline.Game.Weapons;

/// <summary>The danger sign over the hero's head. Its items wiggle, and it faces the screen however the hero turns.</summary>
public sealed class SpiderSense : Component, ILateUpdatable
{
    const float WiggleDegrees = 10;

    /// <summary>Real seconds from one side to the other. The sign is only ever seen in slow motion.</summary>
    const float SwingTime = 0.2f;

    static readonly Quaternion UpsideDown = Rotations.FromEuler(0, 0, 180);

    Vector3[] _initRotations = [];
    float _swings;

    /// <summary>Its right axis points from the crown to the neck.</summary>
    public required Transform head { get; init; }

    public required IReadOnlyList<Transform> items { get; init; }

    public void SetActive(bool value) => GameObject.SetActive(value);

    public void LateUpdate()
    {
        Transform.Rotation = head.Right.Y <= 0 ? Quaternion.Identity : UpsideDown;
        Wiggle();
    }

    protected override void OnCreate() => _initRotations = [.. items.Select(item => item.LocalEulerAngles)];

    void Wiggle()
    {
        _swings = (_swings + Time.DeltaTime / TimeManager.GetTime(SwingTime)) % 2;
        var side = _swings < 1 ? WiggleDegrees : -WiggleDegrees;
        var tilt = Vector3.UnitZ * float.Lerp(-side, side, Ease.OutQuad(_swings % 1));
        for (var index = 0; index < items.Count; index++)
        {
            items[index].LocalEulerAngles = _initRotations[index] + tilt;
        }
    }
}
