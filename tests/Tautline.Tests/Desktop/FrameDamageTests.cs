/*
 * Checks which areas of a picture are redrawn when one frame's draw list differs from the last.
 * Scene builds the same list on each call apart from one chosen Change, and Measure hands it to a
 * FrameDamage that remembers the list before. A test therefore measures a first list as the base
 * and then a changed one. Another test compares real pixels, redrawn in parts and drawn whole.
 */
using Tautline.Desktop;
using Tautline.Desktop.Rendering;
using static Tautline.Tests.TestShapes;

namespace Tautline.Tests;

/// <summary>A scene of a cube, a flock of two quads in one run and a box on the screen, at 80 pixels to a unit.</summary>
public sealed class FrameDamageTests
{
    const int Width = 180;
    const int Height = 320;
    static readonly CameraView View = new(Vector2.Zero, HalfHeight: 2, Aspect: (float)Width / Height);
    static readonly Mesh Box = Cube();

    /// <summary>
    /// Both scenes of a test share these materials, and a repaint changes the colour in place. The
    /// repaint can be noticed only if the measure keeps the earlier colour itself, since the
    /// material is the same object in both lists.
    /// </summary>
    readonly Material _cubePaint = Flat(new Color(1, 0, 0));
    readonly Material _flockPaint = new() { Blend = Blend.Alpha, Color = new Color(0, 0, 1) };

    public enum Change
    {
        Nothing,
        ScreenBoxMoves,
        OneOfTheFlockFlies,
        CubeIsRepainted,
        CubeMoves,
        CameraMoves,
        ShapeIsAdded,
        RippleStarts,
    }

    [Theory]
    [InlineData(Change.Nothing, false)]
    [InlineData(Change.ScreenBoxMoves, false)]
    [InlineData(Change.OneOfTheFlockFlies, false)]
    [InlineData(Change.CubeIsRepainted, false)]
    [InlineData(Change.CubeMoves, false)]
    [InlineData(Change.CameraMoves, true)]
    [InlineData(Change.ShapeIsAdded, true)]
    [InlineData(Change.RippleStarts, true)]
    public void Only_what_changed_is_drawn_again_and_a_change_of_the_whole_draws_all(Change change, bool whole)
    {
        var damage = new FrameDamage();
        // The first list has nothing before it to be compared with, so it counts as whole.
        Assert.True(Measure(damage, Scene()).IsWhole);

        var (isWhole, parts) = Measure(damage, Scene(change));

        Assert.Equal(whole, isWhole);
        if (!whole)
        {
            // Each expected area must lie inside a single part. The second check keeps parts from
            // growing too far: the bird that stayed shares a run with the one that flew, yet must
            // not be drawn again.
            Assert.All(ExpectedDamage(change), area => Assert.Contains(parts, part => part.Contains(area)));
            Assert.All(parts, part => Assert.False(part.Overlaps(StillBird), $"{part} covers the bird that stayed."));
        }
    }

    [Fact]
    public void Many_scattered_changes_are_gathered_into_a_few_parts()
    {
        var damage = new FrameDamage();
        Measure(damage, Confetti(shift: 0));

        // All 30 pieces move by one pixel, more changes than there may be parts, so neighbours
        // have to be merged without giving up and drawing the whole.
        var (isWhole, parts) = Measure(damage, Confetti(shift: 1));

        Assert.False(isWhole);
        Assert.InRange(parts.Length, 1, FrameDamage.MostParts);
        Assert.All(Enumerable.Range(0, 30), i => Assert.Contains(parts, part => part.Contains(ConfettoAt(i, shift: 1))));
    }

    [Fact]
    public void The_kept_picture_redrawn_in_parts_matches_the_picture_drawn_whole()
    {
        // Each frame takes back the change before it as it makes its own, so the kept picture must
        // be mended both where something was and where it is now. An error left by one frame would
        // show in the next comparison.
        Change[] frames = [Change.Nothing, Change.ScreenBoxMoves, Change.CubeMoves, Change.OneOfTheFlockFlies, Change.Nothing];
        foreach (var change in frames)
        {
            var list = Scene(change);
            Assert.Equal(Snapshot.Take(list, Width, Height).Rgba, Snapshot.TakeRedrawn(list, Width, Height).Rgba);
        }
    }

    static (bool IsWhole, Rect[] Parts) Measure(FrameDamage damage, DrawList list)
    {
        // IsWhole speaks of the latest measure, so it is read after the call. The upload count
        // stays at zero, so a texture never plays a part in the result.
        var parts = damage.Measure(list, (Width, Height), textureUploads: 0);
        return (damage.IsWhole, parts.ToArray());
    }

    // The flock's first bird, in pixels.
    static Rect StillBird => BirdAt(new Vector2(30, 290));

    /// <summary>
    /// A thing that moves damages its old place and its new one. The cube moves by 0.2 units, which
    /// is 16 pixels, so its centre goes from 90 to 106. Changes of the whole need no areas, as
    /// their parts are not looked at.
    /// </summary>
    static IEnumerable<Rect> ExpectedDamage(Change change) => change switch
    {
        Change.ScreenBoxMoves => [new Rect(20, 20, 10, 10), new Rect(40, 20, 10, 10)],
        Change.OneOfTheFlockFlies => [BirdAt(new Vector2(150, 290)), BirdAt(new Vector2(150, 250))],
        Change.CubeIsRepainted => [CubeAt(90)],
        Change.CubeMoves => [CubeAt(90), CubeAt(106)],
        _ => [],
    };

    static Rect BirdAt(Vector2 center) => Rect.Around(center, new Vector2(16, 8));

    static Rect CubeAt(float x) => Rect.Around(new Vector2(x, Height / 2), new Vector2(80, 80));

    /// <summary>
    /// Turns a pixel into the world point that the unmoved View shows there: pixel (90, 160) is the
    /// middle of the viewport and gives the world's origin. When the camera moves, the quads keep
    /// their places in the world and shift on the picture.
    /// </summary>
    static Vertex Corner(Vector2 pixel, Vector2 uv)
    {
        var world = View.ViewportToWorld(pixel / new Vector2(Width, Height));
        return new Vertex(world, uv, Color.White);
    }

    static void AddQuad(DrawList list, Material paint, Rect pixels) =>
        list.World.AddQuad(
            paint,
            Corner(pixels.Min, Vector2.Zero),
            Corner(new Vector2(pixels.X, pixels.Max.Y), Vector2.UnitY),
            Corner(pixels.Max, Vector2.One),
            Corner(new Vector2(pixels.Max.X, pixels.Y), Vector2.UnitX));

    /// <summary>
    /// Lays the pieces out in six columns and five rows. Piece 7 is in column 1 and row 1, which
    /// puts it at (35, 70) before the shift.
    /// </summary>
    static Rect ConfettoAt(int i, int shift) => new(10 + (25 * (i % 6)) + shift, 10 + (60 * (i / 6)), 4, 4);

    static DrawList Confetti(int shift)
    {
        var list = new DrawList();
        list.Begin(View, Color.White);
        for (var i = 0; i < 30; i++)
        {
            list.Screen.AddRect(null, ConfettoAt(i, shift), Color.Black);
            list.Screen.Order++;
        }

        return list;
    }

    /// <summary>
    /// The order of adding is the same for each change, so two lists differ only by what the change
    /// asks for.
    /// </summary>
    DrawList Scene(Change change = Change.Nothing)
    {
        var list = new DrawList();
        var view = change == Change.CameraMoves ? View with { Center = new Vector2(0.1f, 0) } : View;
        list.Begin(view, Color.White);

        _cubePaint.Color = change == Change.CubeIsRepainted ? new Color(0, 1, 0) : new Color(1, 0, 0);
        var cubeX = change == Change.CubeMoves ? 0.2f : 0;
        list.AddMesh(Box, [_cubePaint], Matrix4x4.CreateTranslation(cubeX, 0, 0));

        AddQuad(list, _flockPaint, StillBird);
        AddQuad(list, _flockPaint, BirdAt(new Vector2(150, change == Change.OneOfTheFlockFlies ? 250 : 290)));
        if (change == Change.ShapeIsAdded)
        {
            // A single pixel of extra shape is enough to call for the whole, because the list no
            // longer matches the one before it shape by shape.
            AddQuad(list, Flat(Color.Black), new Rect(0, 0, 1, 1));
        }

        list.Screen.AddRect(null, new Rect(change == Change.ScreenBoxMoves ? 40 : 20, 20, 10, 10), new Color(0, 0.5f, 0));
        if (change == Change.RippleStarts)
        {
            list.Ripple = new ScreenRipple(new Vector2(0.5f), Radius: 0.1f, Amplitude: 0.01f, Width: 0.05f);
        }

        return list;
    }
}
