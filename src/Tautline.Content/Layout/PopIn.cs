namespace Tautline.Content;

/// <summary>Springs a widget to its full size whenever it appears.</summary>
public sealed class PopIn : Component
{
    const float Duration = 0.25f;

    Tween? _tween;

    public float StartScale { get; init; } = 0.7f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(StartScale);
        _tween = Transform.ScaleTo(1, Duration).WithEase(Ease.OutBack).In(TimeBase.Real);
    }

    protected override void OnDisable() => _tween?.Kill();
}
