using Tautline.Services;

namespace Tautline.Game;

/// <summary>
/// Tells <see cref="ApplovinMaxUtils"/> which plugin this run talks to. It is there before the bridge's object is.
/// </summary>
public sealed class AdPluginLink : SingletonMonoBehaviour<AdPluginLink>
{
    public required IAdPlugin plugin { get; init; }

    /// <summary>The qualified name of the plugin's class.</summary>
    public required string className { get; init; }

    object currentActivity => field ??= plugin.CurrentActivity;

    public void Call(string method, params object[] arguments)
    {
        using var pluginClass = plugin.OpenClass(className);
        pluginClass.CallStatic(method, [currentActivity, .. arguments]);
    }
}
