/*
 * Checks by worked cases which boxes a sheared orthographic camera counts as visible, and where
 * the letterboxed picture lies in a window.
 */
using Tautline.Desktop.Windowing;

namespace Tautline.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(3.8f, 0, true)]
    [InlineData(3.95f, 0, false)]
    [InlineData(3.8f, 3, false)]
    [InlineData(-4.3f, 3, true)]
    public void A_box_is_visible_where_the_shear_draws_it(float x, float z, bool visible)
    {
        // The cases fit a half width of 3.375, which is 6 × 9/16. At z 0 a box at 3.8 starts at
        // 3.3, just inside; at z 3 the shear adds 0.6 and pushes it out.
        var camera = Create().Add(new Camera { OrthographicSize = 6, Shear = new Vector2(0.2f, 0.3f) });

        Assert.Equal(visible, camera.IsVisible(Bounds.Around(new Vector3(x, 0, z), new Vector3(1, 1, 0))));
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_game_keeps_its_shape_in_any_window(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        // 1080 × 9/16 is 607.5, rounded to 608, which leaves 656 on either side in a window 1920
        // wide.
        var area = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal((x, y, width, height), (area.X, area.Y, area.Width, area.Height));
        Assert.Equal(Vector2.Zero, area.ToScreen(new Vector2(x, windowHeight - y)));
    }
}
