using Tautline.Game.Utils;

namespace Tautline.Game.Managers;

/// <summary>Switches between the play, last-kill and shop cameras, shakes them, and tells what is in view.</summary>
public sealed class CameraManager : Component, IUpdatable
{
    const float SlowCameraBlendTime = 0.2f;
    const float RetargetDelay = 0.01f;
    const float SkillZoomOut = 1.2f;

    CameraNoise _mainCameraPerlin = null!;
    CameraNoise _slowCameraPerlin = null!;
    float _shakeTimeCount;
    float _mainOrthographicSize;

    public static CameraManager Instance => Runtime.Current.Singletons.Get<CameraManager>();

    public required CameraBrain cameraBrain { get; init; }

    public required VirtualCamera mainCamera { get; init; }

    public required VirtualCamera slowCamera { get; init; }

    public required VirtualCamera shopCamera { get; init; }

    /// <summary>How much may be seen beyond a room's left wall and floor.</summary>
    public Vector2 marginBelow { get; init; }

    /// <summary>How much may be seen beyond a room's right wall and ceiling.</summary>
    public Vector2 marginAbove { get; init; }

    /// <summary>Added above a room with a boss, whose hit bar would hide a hero on the ceiling.</summary>
    public float bossBarMargin { get; init; }

    /// <summary>Armed while one enemy is left: its death switches to the slow camera.</summary>
    public bool enableSlowCamera { get; set; }

    public void Update()
    {
        if (_shakeTimeCount <= 0)
        {
            return;
        }

        _shakeTimeCount -= Time.DeltaTime;
        if (_shakeTimeCount <= 0)
        {
            SetNoise(0);
        }
    }

    /// <summary>Shakes at full intensity for that much game time. It replaces a running shake.</summary>
    public void Shake(float intensity, float time)
    {
        SetNoise(intensity);
        _shakeTimeCount = time;
    }

    public bool CheckObjectIsVisible(Collider? collider)
    {
        return collider is { IsAlive: true } && Camera.Main is { } camera && camera.IsVisible(collider.Bounds);
    }

    /// <summary>Keeps the play and last-kill views on the inside of a level's room.</summary>
    public void SetRoom(Rect room, bool hasBoss = false)
    {
        var above = marginAbove + (hasBoss ? bossBarMargin : 0) * Vector2.UnitY;
        mainCamera.Confines = slowCamera.Confines = Rect.Between(room.Min - marginBelow, room.Max + above);
    }

    public async Task SetTarget(Transform target)
    {
        mainCamera.Follow = slowCamera.Follow = shopCamera.Follow = target;

        // Enabled anew, it jumps to the target instead of gliding across the level.
        mainCamera.GameObject.SetActive(false);
        await Delay(RetargetDelay);
        mainCamera.GameObject.SetActive(true);
    }

    public void EnableMainCamera() => SwitchTo(mainCamera, blendTime: 0);

    public void EnableSlowCamera() => SwitchTo(slowCamera, SlowCameraBlendTime);

    public void EnableShopCamera(float time) => SwitchTo(shopCamera, time);

    public void SetSizeChange(float change)
    {
        mainCamera.OrthographicSize += change;
        slowCamera.OrthographicSize += change;
        _mainOrthographicSize = mainCamera.OrthographicSize;
    }

    public void ChangeMainOrthographicSizeWhenHeroUseSkill(float delay) => Zoom(_mainOrthographicSize * SkillZoomOut, delay);

    public void ResetMainOrthographicSize(float delay) => Zoom(_mainOrthographicSize, delay);

    protected override void OnCreate()
    {
        Runtime.Current.Singletons.Register(this);
        _mainCameraPerlin = mainCamera.GameObject.Get<CameraNoise>();
        _slowCameraPerlin = slowCamera.GameObject.Get<CameraNoise>();
        _mainOrthographicSize = mainCamera.OrthographicSize;
        GameObject.Get<AspectRatio>().SetCameraSize();
    }

    void SetNoise(float amplitude) => _mainCameraPerlin.Amplitude = _slowCameraPerlin.Amplitude = amplitude;

    void Zoom(float size, float blendTime)
    {
        cameraBrain.DefaultBlendTime = blendTime;
        mainCamera.OrthographicSize = size;
    }

    void SwitchTo(VirtualCamera chosen, float blendTime)
    {
        cameraBrain.DefaultBlendTime = blendTime;
        foreach (var camera in (ReadOnlySpan<VirtualCamera>)[mainCamera, slowCamera, shopCamera])
        {
            camera.GameObject.SetActive(camera == chosen);
        }
    }
}
