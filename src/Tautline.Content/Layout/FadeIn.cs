namespace Tautline.Content;

/// <summary>Fades a picture in, up to the alpha that it has now, whenever this object appears.</summary>
public sealed class FadeIn(Graphic graphic) : Component
{
    const float Duration = 0.2f;

    readonly float _alpha = graphic.Alpha;
    Tween? _tween;

    protected override void OnEnable()
    {
        graphic.Alpha = 0;
        _tween = graphic.FadeTo(_alpha, Duration).In(TimeBase.Real);
    }

    protected override void OnDisable() => _tween?.Kill();
}
