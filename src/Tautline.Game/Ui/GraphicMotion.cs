namespace Tautline.Game.Ui;

/// <summary>
/// Fades and scales pictures together, as the screens' entrances and exits do. Setting a picture at once ends the moves
/// that were begun here before, so that what is left of an exit never spoils the next entrance.
/// </summary>
public sealed class GraphicMotion(TimeBase timeBase = TimeBase.Scaled)
{
    readonly List<Tween> _tweens = [];

    public void Set(Graphic graphic, float alpha, float scale)
    {
        Stop();
        graphic.Alpha = alpha;
        graphic.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>Returns the tween of the scale.</summary>
    public Tween To(Graphic graphic, float alpha, float scale, float duration, Easing? scaleEase = null, Easing? fadeEase = null)
    {
        Track(graphic.FadeTo(alpha, duration).WithEase(fadeEase ?? Ease.OutQuad));
        return Track(graphic.Transform.ScaleTo(scale, duration).WithEase(scaleEase ?? Ease.OutQuad));
    }

    /// <summary>Counts another tween among the moves that <see cref="Stop"/> ends.</summary>
    public Tween Track(Tween tween)
    {
        _tweens.Add(tween.In(timeBase));
        return tween;
    }

    public void Stop()
    {
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
    }
}
