namespace Tautline.Game;

/// <summary>
/// The native-ad page outlives scenes and their cameras. This gives its canvas the camera of the scene it stands in.
/// </summary>
public sealed class UpdateNativeAdViewEngageCamera : Component
{
    protected override void OnStart() => NativeAdViewEngage.Instance.GameObject.Find<Canvas>()?.WorldCamera = Camera.Main;
}
