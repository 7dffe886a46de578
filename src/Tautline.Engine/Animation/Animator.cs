namespace Tautline.Engine;

/// <summary>Plays named clips on a skeleton, one state at a time, and fades from each to the next.</summary>
public sealed class Animator : Component, IAnimated
{
    /// <summary>Within this sine of looking straight at the camera or away, the two facings of a clip are mixed.</summary>
    const float FacingBlendSine = 0.9f;

    BonePose[] _fadeStart = [];
    float _time;
    int _nextEvent;
    int _restarts;
    float _fadeLength;
    float _fadeTime;

    /// <summary>Raised with the event's name when a clip passes it. A handler may change the state.</summary>
    public event Action<string>? EventRaised;

    /// <summary>In the order of the clips' poses. A gap stands for a bone that other code drives.</summary>
    public required Transform?[] Bones { get; init; }

    public required IReadOnlyDictionary<string, AnimationClip> Clips { get; init; }

    /// <summary>Each bone's scale while the animator is off, for eyes that shut and a jaw that drops. By default 1.</summary>
    public Vector3[]? LimpScales { get; init; }

    /// <summary>Scales the time of clips and fades alike.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip that plays or is being faded to; none before the first.</summary>
    public AnimationClip? Clip { get; private set; }

    public string State => Clip?.Name ?? "";

    public bool IsFading => _fadeTime < _fadeLength;

    public AnimationClip? FindClip(string name) => Clips.GetValueOrDefault(name);

    /// <summary>As <see cref="Restart"/>, but a state that is playing already goes on undisturbed.</summary>
    public void CrossFade(string state, float transition)
    {
        if (state != State)
        {
            Restart(state, transition);
        }
    }

    /// <summary>Plays a state from its start. A name without a clip changes nothing.</summary>
    /// <param name="transition">The length of the fade, as a fraction of the state that is playing now.</param>
    public void Restart(string state, float transition)
    {
        if (FindClip(state) is not { } clip)
        {
            return;
        }

        RememberPose();
        _fadeLength = transition * (Clip?.Length ?? 0);
        _fadeTime = 0;
        Clip = clip;
        _time = 0;
        _nextEvent = 0;
        _restarts++;
    }

    public void Animate()
    {
        if (Clip is null)
        {
            return;
        }

        var step = Time.DeltaTime * Speed;
        _fadeTime += step;
        _time += step;
        RaiseEvents(Clip);
        if (IsActiveAndEnabled)
        {
            ApplyPose();
        }
    }

    /// <summary>A ragdoll takes over from here, and rigid bodies cannot hang from bones that a clip left squashed.</summary>
    protected override void OnDisable()
    {
        for (var bone = 0; bone < Bones.Length; bone++)
        {
            Bones[bone]?.LocalScale = LimpScales?[bone] ?? Vector3.One;
        }
    }

    void RaiseEvents(AnimationClip clip)
    {
        // A handler may start another state, which ends this one's events.
        var restarts = _restarts;
        while (restarts == _restarts && IsActiveAndEnabled)
        {
            if (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time <= _time)
            {
                var name = clip.Events[_nextEvent++].Name;
                EventRaised?.Invoke(name);
            }
            else if (clip.Loops && _time >= clip.Length)
            {
                _time -= clip.Length;
                _nextEvent = 0;
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>Keeps both facings, because a character often turns round in the same frame as it changes its state.</summary>
    void RememberPose()
    {
        if (Clip is null)
        {
            _fadeStart = new BonePose[2 * Bones.Length];
            return;
        }

        for (var bone = 0; bone < Bones.Length; bone++)
        {
            _fadeStart[Slot(bone, Facing.Right)] = PoseOf(bone, Facing.Right);
            _fadeStart[Slot(bone, Facing.Left)] = PoseOf(bone, Facing.Left);
        }
    }

    void ApplyPose()
    {
        var leftness = 0.5f - Transform.Forward.X / (2 * FacingBlendSine);
        for (var bone = 0; bone < Bones.Length; bone++)
        {
            var pose = leftness switch
            {
                <= 0 => PoseOf(bone, Facing.Right),
                >= 1 => PoseOf(bone, Facing.Left),
                _ => BonePose.Blend(PoseOf(bone, Facing.Right), PoseOf(bone, Facing.Left), leftness),
            };
            Bones[bone]?.SetLocalPose(pose.Position, pose.Rotation, pose.Scale);
        }
    }

    BonePose PoseOf(int bone, Facing facing)
    {
        var pose = Clip!.Sample(bone, _time, facing);

        // The fade starts fast, so that a command shows in the very next frame.
        return IsFading
            ? BonePose.Blend(_fadeStart[Slot(bone, facing)], pose, Ease.OutQuad(_fadeTime / _fadeLength))
            : pose;
    }

    static int Slot(int bone, Facing facing) => 2 * bone + (int)facing;
}
