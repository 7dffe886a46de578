using Tautline.Game.Korva;
using Tautline.Game.Korva.Ads;

namespace Tautline.Content.Scenes;

/// <summary>
/// The object that holds a scene's bindings. They last as long as it does, and reach a screen also while that is hidden.
/// </summary>
sealed class Listeners : Component
{
    public bool OutlivesScene { get; init; }

    public void On(GameEvent raised, params Action[] handlers)
    {
        Array.ForEach(handlers, handler => raised.Listen(this, handler));
    }

    public void On<T>(GameEvent<T> raised, params Action<T>[] handlers)
    {
        Array.ForEach(handlers, handler => raised.Listen(this, handler));
    }

    public void On(StartLevelGameEvent raised, params StartLevelUnityEvent handlers)
    {
        GameObject.Add(new StartLevelGameEventListener { Event = raised, Response = handlers });
    }

    public void On(FinishLevelGameEvent raised, params FinishLevelUnityEvent handlers)
    {
        GameObject.Add(new FinishLevelGameEventListener { Event = raised, Response = handlers });
    }

    public void On(AdResultGameEvent raised, params AdResultUnityEvent handlers)
    {
        GameObject.Add(new AdResultGameEventListener { Event = raised, Response = handlers });
    }

    protected override void OnCreate()
    {
        if (OutlivesScene)
        {
            GameObject.KeepAcrossScenes();
        }
    }
}
