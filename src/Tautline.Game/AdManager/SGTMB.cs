namespace Tautline.Game;

/// <summary>The singleton base of the ad views, which may be asked for while they are hidden.</summary>
public abstract class SGTMB<T> : SingletonMonoBehaviour<T> where T : SGTMB<T>
{
    /// <summary>Searches inactive objects too, and warns when it has to make a new one.</summary>
    public static new T Instance => instance ?? Adopt(Runtime.Current.Scenes.Find<T>(includeInactive: true) ?? CreateAndWarn());

    static T CreateAndWarn()
    {
        Log.Warning($"Create new instance of {typeof(T).Name}");
        return CreateInstance();
    }
}
