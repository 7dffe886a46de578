/*
 * Feeds a ShrinkWatch a made-up run of window sizes and counts how often it says that memory
 * should be given back. Each row of Resizes lists the sizes, one for each second, and the count
 * that it must lead to.
 */
using Tautline.Desktop.Windowing;

namespace Tautline.Tests;

public sealed class ShrinkWatchTests
{
    const int FramesEachSecond = 10;
    static readonly (int, int) Small = (540, 960);
    static readonly (int, int) Middle = (1500, 2666);
    static readonly (int, int) Large = (4500, 8000);

    // Each size is held for a second, which is less than the settling time.
    public static TheoryData<string, (int, int)[], int> Resizes => new()
    {
        { "kept its size", [Small, Small, Small], 0 },
        { "grew", [Small, Large, Large, Large], 0 },
        { "shrank", [Large, Large, Large, Small, Small, Small], 1 },
        { "was dragged small in steps", [Large, (3000, 5333), Middle, Small, Small, Small], 1 },
        { "shrank and grew back before it settled", [Large, Large, Large, Small, Large, Large, Large], 0 },
        { "grew and shrank back before it settled", [Small, Small, Small, Large, Small, Small, Small], 1 },
        { "shrank twice with a pause between", [Large, Middle, Middle, Middle, Small, Small, Small], 2 },
    };

    [Theory]
    [MemberData(nameof(Resizes))]
    public void Memory_is_given_back_once_for_each_shrink_that_lasts(string window, (int, int)[] sizes, int giveBacks)
    {
        var watch = new ShrinkWatch();
        var given = 0;
        var now = TimeSpan.Zero;
        foreach (var size in sizes)
        {
            // The clock runs on from one size to the next and is never reset. In the row that
            // shrinks twice, Middle lasts three seconds and earns one give-back, and then Small
            // earns the second. A size held for one second earns none.
            for (var frame = 0; frame < FramesEachSecond; frame++, now += TimeSpan.FromSeconds(1.0 / FramesEachSecond))
            {
                given += watch.IsTimeToGiveBack(size, now) ? 1 : 0;
            }
        }

        Assert.True(giveBacks == given, $"A window that {window} gave memory back {given} times.");
    }
}
