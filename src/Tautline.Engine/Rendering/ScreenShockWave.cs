namespace Tautline.Engine;

/// <summary>Sends a ring of distortion across the picture of the world. Lengths are in screen heights.</summary>
public sealed class ScreenShockWave : Component, IUpdatable, IDrawable
{
    Transform? _target;
    Vector3 _origin;
    float _speed;
    float _maxRadius;
    float _maxAmplitude;
    float _waveSize;
    bool _reverse;
    float _travelled;

    public bool IsPlaying => _travelled < _maxRadius;

    /// <summary>Starts a ring that spreads from the target, or in reverse closes in on it. It replaces a running one.</summary>
    public void Play(Transform target, float speed, float maxRadius, float maxAmplitude, float waveSize, bool reverse)
    {
        _target = target;
        _origin = target.Position;
        _speed = speed;
        _maxRadius = maxRadius;
        _maxAmplitude = maxAmplitude;
        _waveSize = waveSize;
        _reverse = reverse;
        _travelled = 0;
    }

    public void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        _travelled += _speed * Time.UnscaledDeltaTime;
        if (_target is { IsAlive: true })
        {
            _origin = _target.Position;
        }
    }

    public void Draw(DrawList list)
    {
        if (IsPlaying)
        {
            var radius = _reverse ? _maxRadius - _travelled : _travelled;
            var amplitude = _maxAmplitude * (1 - radius / _maxRadius);
            list.Ripple = new ScreenRipple(list.View.WorldToViewport(_origin), radius, amplitude, _waveSize);
        }
    }
}
