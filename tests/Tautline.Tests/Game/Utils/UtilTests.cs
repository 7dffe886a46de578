/*
 * Checks the sorting of screens by shape and the random draw of names.
 */
using Tautline.Game;
using Tautline.Game.Utils;

namespace Tautline.Tests;

public sealed class UtilTests : EngineTest
{
    /// <summary>
    /// The height for a width of 9 decides: 1920 / 1080 * 9 is 16, 2316 gives 19.3, and 2400 gives
    /// 20, which has no class.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, ScreenAspectRatio.AR16By9)]
    [InlineData(1080, 2160, ScreenAspectRatio.AR18By9)]
    [InlineData(1080, 2316, ScreenAspectRatio.AR19Point3By9)]
    [InlineData(1080, 2400, ScreenAspectRatio.None)]
    public void A_screen_falls_in_the_class_of_its_shape(int width, int height, ScreenAspectRatio expected)
    {
        Screen.Resize(width, height);

        Assert.Equal(expected, Util.GetScreenAspectRatio());
    }

    [Fact]
    public void A_draw_of_names_has_no_repeats_and_takes_all_when_there_are_too_few()
    {
        string[] names = ["a", "b", "c", "d", "e"];

        // Intersect drops duplicates, so a repeated name would bring the count below three.
        Assert.Equal(3, Util.GetSubArrayBySlot(3, names).Intersect(names).Count());
        Assert.Same(names, Util.GetSubArrayBySlot(6, names));
    }
}
