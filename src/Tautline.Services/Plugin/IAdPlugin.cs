namespace Tautline.Services;

/// <summary>The app's platform plugin, which draws the MREC and its own native ads over the game.</summary>
public interface IAdPlugin
{
    /// <summary>Carries the name of the receiving scene object, the message's name and its argument. Any thread.</summary>
    event Action<string, string, string>? MessageSent;

    /// <summary>The platform's handle on the running app, which every call takes first.</summary>
    object CurrentActivity { get; }

    /// <summary>Takes a handle on one of the plugin's classes, for the caller to release.</summary>
    IPluginClass OpenClass(string qualifiedName);
}
