/*
 * Proves with two semaphores that a scalable texture hands out its old pixels while a bake for a
 * new screen size is still running.
 */
namespace Tautline.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_resized_screen_gets_the_old_pixels_until_a_worker_has_baked_new_ones()
    {
        using var started = new SemaphoreSlim(0);
        // One permit lets the first bake through; the second blocks in Bake until the test
        // releases it.
        using var allowed = new SemaphoreSlim(1);
        var texture = new Texture(16, 16, Bake) { Scalable = true };
        var cancellation = TestContext.Current.CancellationToken;
        Assert.Equal((8, 8), texture.GetPackedAtHand(540).Size);
        started.Wait(cancellation);

        Assert.Equal((8, 8), texture.GetPackedAtHand(1080).Size);
        started.Wait(cancellation);
        Assert.Equal((8, 8), texture.GetPackedAtHand(1080).Size);

        allowed.Release();
        // GetPacked has to wait for the released bake, after which the picture at hand must be
        // that same object.
        Assert.Same(texture.GetPacked(1080), texture.GetPackedAtHand(1080));

        byte[] Bake(int width, int height)
        {
            started.Release();
            allowed.Wait();
            return new byte[width * height * Pixels.BytesPerPixel];
        }
    }
}
