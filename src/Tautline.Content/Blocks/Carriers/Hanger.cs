using Tautline.Game;

namespace Tautline.Content.Blocks;

/// <summary>Keeps a piston or a cable stretched from its moving block up to the ceiling that the block started under.</summary>
sealed class Hanger : Component, ILateUpdatable
{
    float _ceiling;

    /// <summary>One unit long, up from the block's middle.</summary>
    public required Transform Line { get; init; }

    /// <summary>Stays on the ceiling, straight above the block.</summary>
    public required Transform Top { get; init; }

    public void LateUpdate()
    {
        var length = _ceiling - Transform.Position.Y;
        Line.LocalScale = new Vector3(1, length, 1);
        Top.LocalPosition = Vector3.UnitY * length;
    }

    protected override void OnStart()
    {
        var above = Physics.Raycast(Transform.Position, Vector3.UnitY, LayerMask.Of(Layer.Wall));
        _ceiling = (above?.Point ?? Transform.Position).Y;
    }
}
