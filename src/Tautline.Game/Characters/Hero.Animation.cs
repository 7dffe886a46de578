namespace Tautline.Game.Characters;

// How moves play their states. Most of their waits are shares of a clip's length, so the clips set the game's rhythm.
public sealed partial class Hero
{
    /// <summary>Waits as a part of the running action, so a new command ends the wait.</summary>
    public override Task ChangeAndWaitAnimationState(string newState, float transitionDuration = DefaultTransition)
    {
        return Token.IsCancellationRequested ? Task.CompletedTask : Delay(PlayStartState(newState, transitionDuration));
    }

    /// <summary>Changes to a state and returns the length of its clip.</summary>
    float PlayStartState(string state, float transition = DefaultTransition)
    {
        ChangeAnimationState(state, transition);
        return GetAnimationClipLength(state);
    }

    /// <summary>Plays a state from its beginning, even when it is playing, and returns the length of its clip.</summary>
    float RestartState(string state)
    {
        ChangeAnimationStateAcceptDuplicate(state);
        return GetAnimationClipLength(state);
    }

    /// <summary>Lets the start state play out and fills the rest of the flight, unless it has ended meanwhile.</summary>
    async Task PlayFlightStates(float startStateRemain, float moveTime, string flyState, string? beforeLandingState = null)
    {
        await Delay(startStateRemain);
        if (!_isMoving)
        {
            return;
        }

        ChangeAnimationState(flyState);
        if (beforeLandingState is not null)
        {
            await BeforeLanding(beforeLandingState, moveTime - startStateRemain);
        }
    }

    /// <summary>Times a state to end at the arrival. When it does not fit, its first half plays; or else none of it.</summary>
    async Task BeforeLanding(string stateName, float moveTimeRemain)
    {
        var length = GetAnimationClipLength(stateName);
        var wait = moveTimeRemain - (moveTimeRemain >= length ? length : 0.5f * length);
        if (wait > 0)
        {
            await Delay(wait);
            ChangeAnimationState(stateName);
        }
    }

    void PlayIdle() => ChangeAnimationState(GetAnimationState(AnimationType.Idle));

    string GetAnimationState(AnimationType type) => type switch
    {
        AnimationType.Idle or AnimationType.Shoot => HeroStates.At(placeType, type),
        AnimationType.Landing => HeroStates.At(_targetPlaceType, type),
        _ => "",
    };

    float GetAnimationClipLength(string clipName) => GetAnimationClip(clipName)?.Length ?? 0;

    void SetAnimationSpeed(float playbackSpeed) => Animator?.Speed = playbackSpeed;
}
