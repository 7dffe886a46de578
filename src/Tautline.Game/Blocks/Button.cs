using Tautline.Game.Managers;

namespace Tautline.Game.Blocks;

/// <summary>A switch that toggles another object each time the hero or an enemy steps into it.</summary>
public sealed class Button : Block, ITriggerListener
{
    Vector3 _initButtonImagePosition;

    public required Block block { get; init; }

    /// <summary>Whether switching on enables the driven object, or disables it.</summary>
    public bool blockStatusPositive { get; init; }

    public float duration { get; init; } = 0.1f;

    /// <summary>The part that moves.</summary>
    public required GameObject buttonImage { get; init; }

    /// <summary>That part's local position while the switch is on.</summary>
    public required Vector3 collapsePosition { get; init; }

    public override void Enable(bool playSfx) => Drive(on: true, playSfx);

    public override void Disable(bool playSfx) => Drive(on: false, playSfx);

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsCharacter())
        {
            SoundManager.Instance.PlaySfx(Sfx.Button);
            Switch(!enable, playSfx: true);
        }
    }

    protected override void OnCreate() => _initButtonImagePosition = buttonImage.Transform.LocalPosition;

    protected override void OnStart() => Switch(enable, playSfx: false);

    void Drive(bool on, bool playSfx)
    {
        block.Switch(on == blockStatusPositive, playSfx);
        enable = on;
        buttonImage.Transform.MoveLocalTo(on ? collapsePosition : _initButtonImagePosition, duration);
    }
}
