namespace Tautline.Services;

/// <summary>Gives the local providers their place in the frame, for the whole run.</summary>
public sealed class LocalServicesHost(LocalServices services) : Component, IUpdatable
{
    public void Update() => services.Update();

    protected override void OnCreate() => GameObject.KeepAcrossScenes();

    protected override void OnDestroy() => services.Analytics.Flush();
}
