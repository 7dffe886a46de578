namespace Tautline.Game.Korva;

// The shared kinds that carry this payload: an event with its listener and response, and a variable with its reference.
public sealed class StartLevelGameEvent : GameEvent<StartLevel>;

public sealed class StartLevelGameEventListener : GameEventListener<StartLevel, StartLevelGameEvent, StartLevelUnityEvent>;

public sealed class StartLevelUnityEvent : Response<StartLevel>;

public sealed class StartLevelEvent : Response<StartLevel?>;

public sealed class StartLevelVariable() : SharedVariable<StartLevel?, StartLevelEvent>(null);

public sealed class StartLevelReference : SharedReference<StartLevel?, StartLevelVariable>
{
    public StartLevelReference(StartLevelVariable variable) : base(variable) { }

    public StartLevelReference(StartLevel constant) : base(constant) { }
}
