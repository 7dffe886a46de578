/*
 * Checks where widgets end up: anchored rectangles, rows, wrapped text and the safe area. Expected
 * values are worked out by hand from the sizes given in each test, in canvas units or, for screen
 * rectangles, in pixels.
 */
using Tautline.Content;
using Tautline.Game.Utils;

namespace Tautline.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1080, 2400, 1)]
    public void Rectangles_keep_to_their_anchors_on_any_screen(int width, int height, float scale)
    {
        Screen.Resize(width, height);
        var corner = Root.AddBox("Corner", At.TopRight(200, 100).Sized(400, 200));
        // The object between has no rectangle, so the inner box must resolve against the corner
        // box. That box touches the screen's top right corner, and the margins of 40 and 20 leave
        // 360 × 180 of it.
        var inner = corner.AddChild("No rectangle").AddBox("Inner", At.Fill(left: 40, top: 0, right: 0, bottom: 20));

        var expected = Rect.Between(Screen.Size - new Vector2(360, 180) * scale, Screen.Size);
        Assert.Equal(expected, inner.Get<RectTransform>().ScreenRect);
    }

    /// <summary>
    /// Three active items of 100 with gaps of 10 need 320, so at width 1000 the pitch is 110. At
    /// width 200 they overlap: (200 - 100) / 2 gives 50.
    /// </summary>
    [Theory]
    [InlineData(1000, 110)]
    [InlineData(200, 50)]
    public void A_row_is_centred_and_pushed_together_when_too_long(float width, float pitch)
    {
        var row = Root.AddBox("Row", At.Center().Sized(width, 100));
        row.Add(new HorizontalLayout { Spacing = 10 });
        var items = Enumerable.Range(0, 4).Select(_ => row.AddBox("Item", At.Center().Sized(100, 100))).ToList();
        // An inactive item must take no place, or the remaining three would not be centred on
        // zero.
        items[3].SetActive(false);
        Step();

        Assert.Equal([-pitch, 0, pitch], items.Take(3).Select(item => item.Transform.LocalPosition.X));
    }

    /// <summary>
    /// A bar marks a line break, so two bars in a row are an empty line. A single word wider than
    /// the box cannot be broken and shrinks the text even when wrapping is on.
    /// </summary>
    [Theory]
    [InlineData("one two six", 1000, true, "one two six", false)]
    [InlineData("one two six", 240, true, "one two|six", false)]
    [InlineData("one two six", 240, false, "one two six", true)]
    [InlineData("one\n\ntwo", 1000, false, "one||two", false)]
    [InlineData("unbreakable é", 100, true, "unbreakable|é", true)]
    [InlineData("", 100, true, "", false)]
    public void Text_breaks_at_blanks_and_shrinks_to_fit(string text, float width, bool wraps, string lines, bool shrinks)
    {
        const float Size = 40;
        var layout = new TextLayout();

        layout.Update(text, Lettering.White.Font, Size, new Vector2(width, 500), wraps);

        // Lines are ranges into the text, and the blank at a break belongs to neither line.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line])));
        Assert.Equal(shrinks, layout.Size < Size);
        Assert.InRange(layout.Extent.X, 0, width);
    }

    [Fact]
    public void A_safe_area_stretches_its_panel_and_removes_an_object_that_is_none()
    {
        var panel = Root.AddBox("Panel", At.Center());
        panel.Add(new SafeArea());
        // Without a rectangle to stretch, the component destroys its object as soon as it is
        // added; no step is needed.
        var stray = Create(self => self.Add(new SafeArea()));

        Assert.Equal(Screen.SafeArea, panel.Get<RectTransform>().ScreenRect);
        Assert.False(stray.IsAlive);
    }
}
