/*
 * Moves a barrier between a closed pose, recorded at creation, and a flattened one at the collapse
 * point. Enable and Disable both go through Move, which switches the state and the collider at
 * once and animates the shape; FinishMove follows when the position has arrived.
 */
using Tautline.Game.Managers;

namespace Tautline.Game.Blocks;

/// <summary>A barrier that is closed while enabled, and flattens along its own y axis to open.</summary>
public sealed class Gate : Block
{
    Collider _collider = null!;
    Vector3 _initScale;
    Vector3 _initPosition;

    public float duration { get; init; } = 0.2f;

    /// <summary>Where the gate goes when it opens.</summary>
    public required Transform collapse { get; init; }

    public required IReadOnlyList<AudioClip> sfx { get; init; }

    public override void Enable(bool playSfx) => Move(closed: true, _initScale, _initPosition, playSfx);

    public override void Disable(bool playSfx) => Move(closed: false, _initScale with { Y = 0 }, collapse.Position, playSfx);

    protected override void OnCreate()
    {
        enable = true;
        _collider = GameObject.Get<Collider>();
        // Must be read before the first move, because Enable returns to this pose.
        _initScale = Transform.LocalScale;
        _initPosition = Transform.Position;
    }

    void Move(bool closed, Vector3 scale, Vector3 position, bool playSfx)
    {
        enable = closed;
        _collider.Enabled = closed;
        Transform.ScaleTo(scale, duration);
        Transform.MoveTo(position, duration).OnComplete(() => FinishMove(playSfx));
    }

    void FinishMove(bool playSfx)
    {
        if (playSfx)
        {
            SoundManager.Instance.PlaySfx(sfx);
        }

        // Tests the state at the end of the move, so the hero is asked to make way only if the
        // gate is closed by then.
        if (enable)
        {
            LevelManager.Instance.currentHero?.MakeWayFor(_collider);
        }
    }
}
