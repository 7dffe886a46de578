using Tautline.Game.Characters;

namespace Tautline.Content.Enemies;

/// <summary>Has an enemy flail while it falls. An attack plays on, because its clip times the blow.</summary>
sealed class FallingFlail(Animator animator) : Component, ILateUpdatable
{
    public const string State = "Fall";

    const float FallingSpeed = 0.6f;
    const float Transition = 0.05f;

    Rigidbody Body => field ??= GameObject.Get<Rigidbody>();

    public void LateUpdate()
    {
        var isFalling = !Body.IsKinematic && Body.Velocity.Y < -FallingSpeed;
        if (isFalling && animator.Clip is { Loops: true })
        {
            animator.CrossFade(State, Transition);
        }
        else if (!isFalling && animator.State == State)
        {
            animator.CrossFade(GameObject.Get<Character>().CurrentAnimationState, Character.DefaultTransition);
        }
    }
}
