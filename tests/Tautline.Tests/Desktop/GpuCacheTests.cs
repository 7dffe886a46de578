/*
 * Asks a cache for one of two streams in each of three frames, one more than it keeps unused
 * copies, and expects only the neglected stream to be disposed.
 */
using Tautline.Desktop.Rendering;

namespace Tautline.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_copy_on_the_graphics_card_is_released_once_it_goes_unused()
    {
        using var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream(), framesKept: 2);
        var used = cache.Get("used");
        var unused = cache.Get("unused");

        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Same(used, cache.Get("used"));
            cache.EndFrame();
        }

        Assert.True(used.CanRead);
        // A MemoryStream stops being readable once it is disposed, which makes the release visible
        // here.
        Assert.False(unused.CanRead);
    }
}
