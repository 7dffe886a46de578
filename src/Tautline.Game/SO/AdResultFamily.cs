namespace Tautline.Game.Korva.Ads;

// The shared kinds that carry this payload: an event with its listener and response, and a variable with its reference.
public sealed class AdResultGameEvent : GameEvent<AdResult>;

public sealed class AdResultGameEventListener : GameEventListener<AdResult, AdResultGameEvent, AdResultUnityEvent>;

public sealed class AdResultUnityEvent : Response<AdResult>;

public sealed class AdResultEvent : Response<AdResult?>;

public sealed class AdResultVariable() : SharedVariable<AdResult?, AdResultEvent>(null);

public sealed class AdResultReference : SharedReference<AdResult?, AdResultVariable>
{
    public AdResultReference(AdResultVariable variable) : base(variable) { }

    public AdResultReference(AdResult constant) : base(constant) { }
}
