namespace Tautline.Game.Managers;

/// <summary>Switches between normal speed and slow motion, and times the slow second after a death.</summary>
public sealed class TimeManager : Component
{
    public const float SlowFactor = 0.1f;

    /// <summary>Real seconds of the slow motion after a death.</summary>
    public const float SlowLength = 1f;

    public const float DefaultTimeScale = 1f;
    public const float DefaultFixedDeltaTime = 0.02f;

    bool _smoothSlowMotion;
    CancellationTokenSource _tokenSource = new();

    public static TimeManager Instance => Runtime.Current.Singletons.Get<TimeManager>();

    /// <summary>The game time that lasts this many real seconds in slow motion.</summary>
    public static float GetTime(float realSeconds) => realSeconds * SlowFactor;

    /// <inheritdoc cref="GetTime"/>
    public static TimeSpan GetTimeSpan(float realSeconds) => TimeSpan.FromSeconds(GetTime(realSeconds));

    /// <param name="strict">Cuts a death's slow motion short. Any other switch yields to it.</param>
    public void EnableSlowMotion(bool strict) => Switch(SlowFactor, strict);

    /// <inheritdoc cref="EnableSlowMotion"/>
    public void DisableSlowMotion(bool strict) => Switch(DefaultTimeScale, strict);

    public async Task SlowMotionWhenCharacterDead()
    {
        _smoothSlowMotion = true;
        SetScale(SlowFactor);
        await Delay(GetTime(SlowLength), _tokenSource.Token);

        _smoothSlowMotion = false;
        if (!AimController.Instance.IsAiming())
        {
            SetScale(DefaultTimeScale);
        }
    }

    protected override void OnCreate() => Runtime.Current.Singletons.Register(this);

    static void SetScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedDeltaTime = scale * DefaultFixedDeltaTime;
    }

    void Switch(float scale, bool strict)
    {
        if (strict)
        {
            _tokenSource.Cancel();
            _tokenSource = new CancellationTokenSource();
            _smoothSlowMotion = false;
        }

        if (!_smoothSlowMotion)
        {
            SetScale(scale);
        }
    }
}
