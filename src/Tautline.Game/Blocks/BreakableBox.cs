namespace Tautline.Game.Blocks;

/// <summary>A solid breakable, which the hero breaks by colliding with it.</summary>
public sealed class BreakableBox : BreakableObject, ITouchListener
{
    Rigidbody _mainRigidbody = null!;

    public override void Break(Vector3? collisionPoint = null)
    {
        base.Break(collisionPoint);

        // The break set the box's own body moving with the pieces.
        _mainRigidbody.IsKinematic = true;
    }

    public override void OnTriggerEnter(Collider other)
    {
    }

    public void OnTouch(Touch touch)
    {
        if (touch.Other.GameObject.Tag == Tags.Player)
        {
            Break();
        }
    }

    protected override void OnCreate()
    {
        _mainRigidbody = GameObject.Get<Rigidbody>();
        base.OnCreate();
    }
}
