namespace Tautline.Game.Characters;

// Named animation states. A state and its clip have the same name, and a transition is a share of the state that is playing.
public abstract partial class Character
{
    public const float DefaultTransition = 0.25f;

    /// <summary>The last state that was accepted.</summary>
    public string CurrentAnimationState { get; private set; } = "";

    /// <summary>Fades to a state, unless it is the current one.</summary>
    public void ChangeAnimationState(string newState, float transitionDuration = DefaultTransition)
    {
        if (newState != CurrentAnimationState)
        {
            ChangeAnimationStateAcceptDuplicate(newState, transitionDuration);
        }
    }

    /// <summary>Fades to the beginning of a state, even the current one. The dead ignore it.</summary>
    public void ChangeAnimationStateAcceptDuplicate(string newState, float transitionDuration = DefaultTransition)
    {
        if (isDead || !IsAlive || Animator is null)
        {
            return;
        }

        Animator.Restart(newState, transitionDuration);
        CurrentAnimationState = newState;
    }

    /// <summary>Changes the state and waits for the length of its clip, whether or not the change was accepted.</summary>
    public virtual Task ChangeAndWaitAnimationState(string newState, float transitionDuration = DefaultTransition)
    {
        return ChangeAndWaitAnimationState(newState, CancellationToken.None, transitionDuration);
    }

    /// <inheritdoc cref="ChangeAndWaitAnimationState(string, float)"/>
    public virtual async Task ChangeAndWaitAnimationState(
        string newState, CancellationToken cancellationToken, float transitionDuration = DefaultTransition)
    {
        ChangeAnimationState(newState, transitionDuration);
        if (GetAnimationClip(newState) is { } clip)
        {
            await Delay(clip.Length, cancellationToken);
        }
    }

    protected AnimationClip? GetAnimationClip(string clipName) => IsAlive ? Animator?.FindClip(clipName) : null;
}
