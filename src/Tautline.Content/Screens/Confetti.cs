/*
 * Paints falling paper as textured quads, with no state that changes per piece while it falls.
 * OnEnable resets the age and deals each piece its random column, head start and speed; Update
 * only adds to the age. Paint then works out every pose afresh from those values.
 */
namespace Tautline.Content.Screens;

/// <summary>Paper that flutters down the rectangle, from above it whenever it appears.</summary>
sealed class Confetti : Graphic, IUpdatable
{
    const int Count = 36;
    const float SlowestFall = 260;
    const float FastestFall = 480;
    const float Sway = 40;

    /// <summary>Radians that a piece turns for each unit that it falls.</summary>
    const float Tumble = 0.012f;

    static readonly Vector2 HalfSize = new(15, 7);
    static readonly Color[] Colors =
        [Color.Hex(0xFFD93D), Color.Hex(0x35E0CB), Color.Hex(0xFF5C9A), Color.Hex(0x8CF04F), Color.White];

    /// <summary>
    /// Across is a share of the width from 0 to 1, HeadStart a share of the height from -0.5 to 0,
    /// and Speed is in units per second.
    /// </summary>
    readonly (float Across, float HeadStart, float Speed)[] _pieces = new (float, float, float)[Count];
    readonly Texture _paper = Art.Load("frames/plate").Texture;
    float _age;

    public void Update() => _age += Time.DeltaTime;

    protected override void OnEnable()
    {
        _age = 0;
        var chance = Chance.Cosmetic;
        for (var index = 0; index < Count; index++)
        {
            _pieces[index] = (chance.NextSingle(), chance.Between(-0.5f, 0), chance.Between(SlowestFall, FastestFall));
        }
    }

    protected override void Paint(ScreenShapes shapes, in Placement placement, Color tint)
    {
        // The margin lets a piece jump from bottom to top beyond the rectangle's edges instead of
        // in plain view.
        var area = placement.Rect.Grown(HalfSize.X);
        for (var index = 0; index < Count; index++)
        {
            var (across, headStart, speed) = _pieces[index];
            var fallen = headStart * area.Height + speed * _age;
            var turn = fallen * Tumble + index;
            // The second factor runs from 0.5 to 1.5, so the half height of 7 swings between 3.5
            // and 10.5 and the paper seems to tilt.
            var flutter = new Vector2(1, 1 + MathF.Cos(2 * turn) / 2);
            var pose = Matrix3x2.CreateScale(HalfSize * flutter) * Matrix3x2.CreateRotation(turn);
            var x = area.X + across * area.Width + Sway * MathF.Sin(turn / 2);
            // The remainder keeps its sign. With a height of 1000, a fall of -300 stays -300 and
            // lies 300 above the top, while 1100 becomes 100 and starts the next round.
            pose.Translation = new Vector2(x, area.Max.Y - fallen % area.Height);
            PaintPiece(shapes, pose * placement.ToScreen, Colors[index % Colors.Length] * tint);
        }
    }

    void PaintPiece(ScreenShapes shapes, Matrix3x2 toScreen, Color color)
    {
        shapes.AddQuad(_paper, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        // Maps texture corners from 0..1 to -1..1, because the pose scales by half the size of a
        // piece.
        Vertex Corner(float u, float v)
        {
            return new(Vector2.Transform(new Vector2(2 * u - 1, 2 * v - 1), toScreen), new Vector2(u, v), color);
        }
    }
}
