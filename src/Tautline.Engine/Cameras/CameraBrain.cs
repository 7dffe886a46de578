namespace Tautline.Engine;

/// <summary>
/// Moves the <see cref="Camera"/> on its object to the live virtual camera, and holds still while there is none.
/// It blends when another camera takes over or the live one changes its size, and cuts when the live one is enabled anew.
/// </summary>
public sealed class CameraBrain : Component, ICameraUpdatable
{
    Camera _camera = null!;
    VirtualCamera? _live;
    float _liveSize;
    CameraPose _blendStart;
    float _blendLength;
    float _blendTime;

    /// <summary>The real seconds that the next blend takes; zero is a cut.</summary>
    public float DefaultBlendTime { get; set; }

    public void UpdateCamera()
    {
        if (FindLiveCamera() is not { } live)
        {
            return;
        }

        if (live != _live || live.OrthographicSize != _liveSize)
        {
            StartBlend(_live is null ? 0 : DefaultBlendTime);
        }
        else if (live.IsFresh)
        {
            StartBlend(0);
        }

        (_live, _liveSize) = (live, live.OrthographicSize);
        _blendTime += Time.UnscaledDeltaTime;
        var progress = _blendTime < _blendLength ? Ease.OutQuad(_blendTime / _blendLength) : 1;
        var pose = CameraPose.Lerp(_blendStart, live.Advance(_camera.View.Aspect), progress);
        Transform.Position = pose.Center.WithZ(Transform.Position.Z);
        _camera.OrthographicSize = pose.OrthographicSize;
    }

    protected override void OnCreate() => _camera = GameObject.Get<Camera>();

    static VirtualCamera? FindLiveCamera()
    {
        VirtualCamera? newest = null;
        foreach (var camera in Runtime.Current.Active<VirtualCamera>())
        {
            newest = camera;
        }

        return newest;
    }

    void StartBlend(float length)
    {
        _blendStart = new CameraPose(Transform.Position.XY(), _camera.OrthographicSize);
        (_blendLength, _blendTime) = (length, 0);
    }
}
