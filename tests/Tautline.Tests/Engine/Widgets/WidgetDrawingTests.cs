/*
 * Draws widgets and reads single pixels of the snapshot to see which parts of a shape are lit. A
 * last test measures instead that a settled dialog frame allocates nothing. Sizes are given in
 * canvas units and probes in pixels, two units to a pixel, counted from the middle of the screen.
 */
using Tautline.Content;
using Tautline.Desktop;
using Tautline.Game.Ui;

namespace Tautline.Tests;

public sealed class WidgetDrawingTests : WidgetTest
{
    /// <summary>
    /// Covers 100 pixels to each side of the middle, so probes at 90 lie just within its corners.
    /// </summary>
    static readonly Place Square = At.Center().Sized(400, 400);

    /// <summary>
    /// The radial fill runs clockwise from the top. Corners sit at 1/8, 3/8, 5/8 and 7/8 of the
    /// turn, so 0.3 reaches one of them and 0.7 reaches three.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Horizontal, 0.5f, "top left, bottom left")]
    [InlineData(ImageFill.Radial, 0.3f, "top right")]
    [InlineData(ImageFill.Radial, 0.7f, "top right, bottom right, bottom left")]
    [InlineData(ImageFill.Radial, 0, "")]
    public void A_fill_shows_its_part_of_the_picture(ImageFill fill, float amount, string litCorners)
    {
        var image = Root.AddColor("Filled", Color.White, Square);
        (image.Fill, image.FillAmount) = (fill, amount);
        (string Name, int X, int Y)[] corners =
            [("top left", -90, 90), ("top right", 90, 90), ("bottom right", 90, -90), ("bottom left", -90, -90)];

        var picture = Snapshot.Take();

        Assert.Equal(litCorners, string.Join(", ", corners.Where(at => IsLit(picture, at.X, at.Y)).Select(at => at.Name)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mask_keeps_its_children_inside_its_shape_or_outside_it(bool inverted)
    {
        var disc = Root.AddImage("frames/disc", Square).GameObject;
        // The disc itself stays undrawn, so lit pixels inside the square come from the sheet.
        disc.Add(new Mask { ShowsGraphic = false });
        disc.AddBox("Sheet", At.Fill()).Add(inverted ? new InvertedMaskImage() : new Image());
        Root.AddColor("After the mask", Color.White, At.Center(400, 0).Sized(40, 40));

        var picture = Snapshot.Take();

        // The point at (90, 90) is 127 pixels out, beyond the disc but within the square. The
        // third point shows that the mask no longer acts on widgets drawn after it.
        Assert.Equal((!inverted, inverted, true), (IsLit(picture, 0, 0), IsLit(picture, 90, 90), IsLit(picture, 200, 0)));
    }

    [Fact]
    public void A_frame_of_a_dialog_under_the_finger_does_not_allocate()
    {
        var card = Root.AddDialog("TITLE", At.Center().Sized(900, 900));
        card.AddButton("Button", ButtonStyle.WatchAd, "CAPTION", At.Center());
        card.AddLabel("Several words that need to wrap", Lettering.Body, 40, At.Top(0, 250).Sized(400, 200)).Wraps = true;
        var list = new DrawList();
        Pointer.Press(Middle);
        // A second of frames and a first collection let animations settle and buffers grow before
        // the count begins.
        Run(1);
        list.Collect();

        // Counts this thread only. No other work may be put between the two readings, as a single
        // allocation there fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        list.Collect();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Rows of the picture run downward, hence the minus. The colour must be pure white, so a
    /// half-covered edge pixel counts as dark.
    /// </summary>
    static bool IsLit(Pixels picture, int right, int up) => picture[(int)Middle.X + right, (int)Middle.Y - up] == Color.White;
}
