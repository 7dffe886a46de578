/*
 * Drives buttons, overlays and a scroll view with pointer events and checks who receives them.
 * Events are queued by Press and Release and take effect when the runtime steps, so the order of
 * those calls matters. Buttons made by the helper write their names into one list, which shows
 * both which were clicked and in what order.
 */
using Tautline.Content;

namespace Tautline.Tests;

public sealed class UiInputTests : WidgetTest
{
    static readonly Vector2 Outside = new(20, 20);

    readonly List<string> _clicks = [];

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, true, false)]
    [InlineData(true, true, false, false)]
    public void A_click_begins_and_ends_on_a_live_button(bool beginsInside, bool endsInside, bool interactable, bool clicks)
    {
        var button = AddButton(Root, "Invisible", At.Center());
        // Full transparency must not keep a button from being pressed.
        button.Image.Alpha = 0;
        button.Interactable = interactable;
        var resting = button.RectTransform.ScreenRect;

        Pointer.Press(beginsInside ? Middle : Outside);
        Step();
        // A live button sinks while it is held. Y grows upward, so its centre has to be lower than
        // at rest.
        Assert.Equal(beginsInside && interactable, button.RectTransform.ScreenRect.Center.Y < resting.Center.Y);
        Pointer.Release(endsInside ? Middle : Outside);
        Step();

        Assert.Equal(clicks ? 1 : 0, _clicks.Count);
        // The button must return to its place even when the release lands outside and makes no
        // click.
        Assert.Equal(resting, button.RectTransform.ScreenRect);
    }

    [Fact]
    public void The_topmost_widget_takes_the_press()
    {
        // Has the higher sort order, so it wins although it is created first. On one canvas the
        // later widget wins.
        var upperCanvas = AddButton(AddCanvas(new Canvas { SortOrder = 1 }), "Upper canvas", At.Center());
        AddButton(Root, "Earlier", At.Center());
        var dimmer = Root.AddDimmer();
        var later = AddButton(Root, "Later", At.Center());
        // Covers the whole canvas but is no button, so presses have to pass through it.
        Root.AddColor("Decoration", Color.White, At.Fill());

        // Each tap goes to the topmost widget, which is then hidden to bare the next. The dimmer
        // takes its tap without adding a name.
        foreach (var topmost in new Widget[] { upperCanvas, later, dimmer })
        {
            Tap(Middle);
            topmost.Hidden();
        }

        Assert.Equal(["Earlier"], Runtime.Ui.PressableButtons().Select(button => button.Name));
        Assert.Equal(["Upper canvas", "Later"], _clicks);
    }

    [Fact]
    public void A_button_that_is_covered_while_held_does_not_click()
    {
        AddButton(Root, "Covered", At.Center());
        Pointer.Press(Middle);
        Step();

        // The press was already accepted by the button; the dimmer arrives before the release and
        // must cancel the click.
        Root.AddDimmer();
        Pointer.Release(Middle);
        Step();

        Assert.Empty(_clicks);
    }

    [Fact]
    public void An_overlay_that_takes_all_input_ends_a_hold_and_hides_even_the_tap_that_closes_it()
    {
        AddButton(Root, "Beneath", At.BottomLeft(40, 40));
        Pointer.Press(Middle);
        Step();
        var overlay = AddCanvas(new Canvas { SortOrder = 1, TakesAllInput = true });
        AddButton(overlay, "Close", At.Center()).Clicked += overlay.Destroy;
        Step();
        // The finger is still down here. The overlay itself makes the game see a release, so
        // nothing stays held underneath.
        Assert.True(Pointer.WasReleased);

        Pointer.Release(Middle);
        // Two whole taps are queued at once. The first hits nothing on the overlay, the second
        // closes it.
        foreach (var point in new[] { Outside, Middle })
        {
            Pointer.Press(point);
            Pointer.Release(point);
        }

        // Eight frames leave time for the four queued events and some more. Neither the taps nor
        // the release that closed the overlay may show through.
        for (var frame = 0; frame < 8; frame++)
        {
            Step();
            Assert.False(Pointer.IsHeld || Pointer.WasPressed || Pointer.WasReleased);
        }

        // This point is the centre of the button beneath, as 40 units are 20 pixels. Its click
        // shows that input works again.
        Tap(Outside);
        Assert.True(Pointer.WasReleased);
        Assert.Equal(["Close", "Beneath"], _clicks);
    }

    [Fact]
    public void A_scroll_view_follows_a_drag_and_only_a_tap_clicks_what_it_shows()
    {
        var window = Root.AddBox("Window", At.Center().Sized(200, 200));
        var row = window.AddBox("Row", At.Center());
        // Two cards of 200 and a gap of 100 make 500 units in a window of 200, which leaves 300 to
        // scroll.
        row.Add(new HorizontalLayout { FitsContent = true, Spacing = 100 });
        AddButton(row, "First", At.Center());
        AddButton(row, "Second", At.Center());
        window.Add(new Mask());
        var view = window.Add(new ScrollView { Content = row.Get<RectTransform>() });
        Step();
        // The second card's centre is 300 units, or 150 pixels, to the right, beyond the window's
        // edge, so the mask must keep this tap from clicking.
        var secondCard = Middle + new Vector2(150, 0);
        Tap(secondCard);

        Pointer.Press(Middle);
        Pointer.Release(Middle - new Vector2(30, 0));
        Step(2);
        // A drag of 30 pixels is 60 units, and 60 / 300 is 0.2. It ends over the first card, which
        // must not click.
        Assert.Equal(0.2f, view.Value, tolerance: 1e-4f);

        view.Value = 1;
        Step();
        Tap(Middle);
        Assert.Equal(["Second"], _clicks);
    }

    PushButton AddButton(GameObject parent, string name, Place place)
    {
        var button = parent.AddColor(name, Color.White, place.Sized(200, 200)).AsButton(name);
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        // One frame takes the press and the next the release.
        Step(2);
    }
}
