using Tautline.Game.Managers;

namespace Tautline.Game.Utils;

/// <summary>Brings the scene closer on wider screens. It sits on the camera manager's object.</summary>
public sealed class AspectRatio : Component
{
    public void SetCameraSize()
    {
        var change = Util.GetScreenAspectRatio() switch
        {
            ScreenAspectRatio.AR18By9 => -0.5f,
            ScreenAspectRatio.AR16By9 => -1,
            ScreenAspectRatio.AR16By10 => -1.25f,
            ScreenAspectRatio.AR4By3 or ScreenAspectRatio.AR3By2 => -1.5f,
            _ => 0,
        };
        CameraManager.Instance.SetSizeChange(change);
    }
}
