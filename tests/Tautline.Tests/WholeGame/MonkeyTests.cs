/*
 * Plays four minutes at random from each seed; a null result means no fault.
 */
using Tautline.Driving.Monkeying;

namespace Tautline.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_meets_no_fault(int seed) => Assert.Null(Monkey.FindFault(seed, minutes: 4));
}
