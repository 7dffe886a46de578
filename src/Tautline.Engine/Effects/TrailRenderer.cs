namespace Tautline.Engine;

/// <summary>A streak that tapers away behind a moving object. It starts afresh each time it is enabled.</summary>
public sealed class TrailRenderer : Component, ILateUpdatable, IDrawable
{
    const int MostMarks = 48;
    const float MarkSpacing = 0.08f;

    // Puts the streak behind the body that draws it.
    const float Depth = 0.2f;

    static readonly Material Material = new() { Name = "Trail", Shading = Shading.Unlit, Blend = Blend.Alpha };

    readonly List<(Vector3 Position, double Time)> _marks = [];

    /// <summary>The seconds of game time for which a point of the streak lasts.</summary>
    public float Duration { get; init; } = 0.25f;

    public float Width { get; init; } = 0.2f;

    public Color Color { get; init; } = Color.White;

    public void LateUpdate()
    {
        while (_marks.Count == MostMarks || (_marks.Count > 0 && Time.Now - _marks[0].Time > Duration))
        {
            _marks.RemoveAt(0);
        }

        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Transform.Position) >= MarkSpacing)
        {
            _marks.Add((Transform.Position, Time.Now));
        }
    }

    public void Draw(DrawList list)
    {
        if (_marks.Count < 2)
        {
            return;
        }

        var behind = list.View.Deeper(Depth);
        Span<Ribbon.Point> points = stackalloc Ribbon.Point[_marks.Count];
        for (var index = 0; index < points.Length; index++)
        {
            var position = index == points.Length - 1 ? Transform.Position : _marks[index].Position;
            var freshness = 1 - (float)(Time.Now - _marks[index].Time) / Duration;
            var color = Color.WithAlpha(Color.A * Ease.OutCubic(freshness));
            points[index] = new Ribbon.Point(position + behind, Width * freshness, color);
        }

        Ribbon.Draw(list, Material, points);
        Ribbon.DrawRoundEnds(list, Material, points);
    }

    protected override void OnEnable() => _marks.Clear();
}
