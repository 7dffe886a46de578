/*
 * Feeds raw pointer events in between frames and checks what the game reads after the next Step.
 */
namespace Tautline.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_click_within_one_frame_is_delivered_over_two()
    {
        Pointer.Press(Vector2.One);
        Pointer.Release(Vector2.One);

        // Press and release both wait in line, but the release is held over to the second frame,
        // so a quick click is still seen as held.
        Step();
        Assert.Equal((true, true, false), (Pointer.WasPressed, Pointer.IsHeld, Pointer.WasReleased));
        Step();
        Assert.Equal((false, false, true), (Pointer.WasPressed, Pointer.IsHeld, Pointer.WasReleased));
    }

    [Fact]
    public void A_drag_reads_as_a_tenth_of_its_pixels_and_losing_the_pointer_ends_it_where_it_was()
    {
        Pointer.Press(new Vector2(100, 50));
        Step();
        Assert.Equal(0, Pointer.HorizontalAxis);

        // 60 - 100 = -40 pixels, a tenth of which is -4.
        Pointer.Move(new Vector2(60, 90));
        Step();
        Assert.Equal(-4, Pointer.HorizontalAxis);

        Pointer.Lose();
        Pointer.Move(Vector2.Zero);
        Step();
        Assert.Equal((true, new Vector2(60, 90)), (Pointer.WasReleased, Pointer.Position));
    }
}
