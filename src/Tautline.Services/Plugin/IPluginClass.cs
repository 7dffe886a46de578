namespace Tautline.Services;

/// <summary>A handle on a class of the platform plugin.</summary>
public interface IPluginClass : IDisposable
{
    void CallStatic(string method, params object[] arguments);
}
