namespace Tautline.Engine;

/// <summary>Passes each raise of an event to a response, from its creation until it is destroyed.</summary>
public abstract class GameEventListener<T, TEvent, TResponse> : Component
    where TEvent : GameEvent<T>
    where TResponse : Response<T>
{
    public required TEvent Event { get; init; }

    public required TResponse Response { get; init; }

    protected override void OnCreate() => Event.Listen(this, Response.Invoke);
}
