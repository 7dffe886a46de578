/*
 * Draws a jagged line that shrinks to nothing. OnCreate adds the renderer that Strike fills with
 * corners, so the component must have been created before the first strike.
 */
namespace Tautline.Content.Enemies;

/// <summary>A zigzag between two places that thins away in a moment.</summary>
sealed class TeleportBolt : Component
{
    const int Corners = 9;
    const float Width = 0.16f;
    const float EdgeWidth = 0.03f;
    const float LeastJag = 0.08f;
    const float MostJag = 0.3f;
    const float Duration = 0.3f;

    /// <summary>In front of the walls.</summary>
    const float Depth = -0.3f;

    static readonly Color Core = Color.Hex(0xF4EDFF);
    static readonly Color Edge = Color.Hex(0x9B5CFF);

    LineRenderer _line = null!;

    public void Strike(Vector3 from, Vector3 to)
    {
        // At right angles to the path within the plane of the level. When both places coincide it
        // is zero, and so is every jag.
        var across = Vector3.Cross(to - from, Vector3.UnitZ).NormalizedOrZero();
        _line.PositionCount = Corners;
        for (var corner = 0; corner < Corners; corner++)
        {
            // The ends stay on the two places. Between them the sides alternate: corner 1 goes to
            // the negative side, corner 2 to the positive.
            var jag = corner is 0 or Corners - 1 ? 0 : Chance.Cosmetic.Between(LeastJag, MostJag) * (corner % 2 == 0 ? 1 : -1);
            _line.SetPosition(corner, (Vector3.Lerp(from, to, corner / (Corners - 1f)) + across * jag).WithZ(Depth));
        }

        Tween.Value(this, Width, 0, Duration, width => _line.Width = width).Linear().OnComplete(() => _line.PositionCount = 0);
    }

    protected override void OnCreate()
    {
        _line = GameObject.Add(new LineRenderer { Color = Core, EdgeWidth = EdgeWidth, EdgeColor = Edge });
    }
}
