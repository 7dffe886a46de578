namespace Tautline.Game.Korva;

// The shared kinds that carry this payload: an event with its listener and response, and a variable with its reference.
public sealed class FinishLevelGameEvent : GameEvent<FinishLevel>;

public sealed class FinishLevelGameEventListener : GameEventListener<FinishLevel, FinishLevelGameEvent, FinishLevelUnityEvent>;

public sealed class FinishLevelUnityEvent : Response<FinishLevel>;

public sealed class FinishLevelEvent : Response<FinishLevel?>;

public sealed class FinishLevelVariable() : SharedVariable<FinishLevel?, FinishLevelEvent>(null);

public sealed class FinishLevelReference : SharedReference<FinishLevel?, FinishLevelVariable>
{
    public FinishLevelReference(FinishLevelVariable variable) : base(variable) { }

    public FinishLevelReference(FinishLevel constant) : base(constant) { }
}
