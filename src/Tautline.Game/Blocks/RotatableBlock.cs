namespace Tautline.Game.Blocks;

/// <summary>Spins about its own z axis.</summary>
public sealed class RotatableBlock : Component, IUpdatable
{
    /// <summary>In degrees a second, anticlockwise on the screen.</summary>
    public float speed { get; init; } = 10;

    public void Update()
    {
        var turn = Rotations.AboutAxis(Vector3.UnitZ, speed * Time.DeltaTime);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}
